using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Under low furniture the stand-up button goes away, so a crouched player cannot stand up into the bed. The
/// classic walker has no such button: the capsule's own sweep keeps him down.
/// </summary>
public sealed class CrawlSpacesPart : IScenePart
{
    public void Build(SceneContext context)
    {
        if (context.Player.Control is not { } control) return;
        foreach (var space in context.Level.CrawlSpaces)
        {
            var crawl = space.AddComponent<EBOX>();
            crawl.CROUCH = context.Controls.Stand.SceneObject;
            crawl.characterControl = control;
        }
    }
}
