using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes;

/// <summary>The on-screen controls of a level: the group hidden while the player hides, the stick, the look area and the posture buttons.</summary>
public sealed record TouchControls(SceneObject Root, JoyStick Stick, FixedTouchField LookArea, Button Run, Button Walk, Button Crouch, Button Stand);
