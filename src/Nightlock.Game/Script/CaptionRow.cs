using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>One line of the captions: its backing, its words, and the ring with the mark that points at the sound.</summary>
public sealed record CaptionRow(SceneObject Root, Image Backing, TextLabel Label, Image Ring, UiRect Mark, Image MarkImage, float RingRadius);
