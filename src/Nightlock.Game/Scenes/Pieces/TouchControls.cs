using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The on-screen controls of a level: the whole overlay (hidden during a catch), the group inside it hidden
/// while the player hides, the stick, the look area and the posture buttons.
/// </summary>
public sealed record TouchControls(SceneObject Overlay, SceneObject Root, JoyStick Stick, FixedTouchField LookArea, Button Run, Button Walk, Button Crouch, Button Stand);
