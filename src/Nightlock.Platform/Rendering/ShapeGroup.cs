using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Rendering;

/// <summary>
/// Asks the renderer to draw the solid shapes on this object and below it together: merged into a few
/// meshes (one per surface) that follow their parts every frame, instead of a draw for each shape. For
/// figures of many small moving parts; see-through parts are still drawn on their own.
/// </summary>
public sealed class ShapeGroup : Component
{
}
