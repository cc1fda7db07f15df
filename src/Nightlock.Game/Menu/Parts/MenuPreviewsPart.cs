using Nightlock.Game.Scenes.MenuScreens;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The figures and the stopwatch that preview the menu's choices, shared for the characters screen.</summary>
public sealed class MenuPreviewsPart : IScenePart
{
    public void Build(SceneContext context) =>
        context.Share(MenuPreviews.Build(context.Scene, MenuLayout.ScreenOf(context.Get<MenuScreenSet>().Characters)));
}
