namespace Nightlock.Game.Script;

/// <summary>Where a captioned sound comes from, as the player faces: a quarter of the circle each.</summary>
public enum CaptionDirection { Ahead, Right, Behind, Left }
