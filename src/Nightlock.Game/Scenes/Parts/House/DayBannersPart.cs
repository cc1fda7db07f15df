using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The five day banners on the screen, hidden; shared as <see cref="DayBannerSet"/>.</summary>
public sealed class DayBannersPart : IScenePart
{
    public void Build(SceneContext context) => context.Share(new DayBannerSet(DayBanners.Build(context.Scene, context.Screen)));
}

/// <summary>The day banners, day 1 first.</summary>
public sealed record DayBannerSet(SceneObject[] Banners);
