using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// One way the game-over scene can look: the parts given build a whole stage (camera, set, light, screen,
/// words) and everything they put at the top of the scene is gathered under one object, kept hidden until
/// <see cref="GameOverPickPart"/> shows one variant. The variant brings its own ambient light and fog.
/// Shares the variants made so far as <see cref="GameOverVariants"/>.
/// </summary>
public sealed class GameOverVariantPart(string name, Color ambient, Color fog, float fogDensity, params IScenePart[] parts) : IScenePart
{
    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var root = scene.CreateObject(name);
        var look = root.AddComponent<LookOnShow>();
        (look.ambient, look.fog, look.fogDensity) = (ambient, fog, fogDensity);
        int first = scene.Objects.Count;
        foreach (var part in parts) part.Build(context);
        var made = new List<SceneObject>();
        for (int i = first; i < scene.Objects.Count; i++)
            if (scene.Objects[i].Transform.Parent is null) made.Add(scene.Objects[i]);
        foreach (var top in made) top.Transform.SetParent(root.Transform);
        root.SetActive(false);

        var variants = context.Find<GameOverVariants>() ?? new GameOverVariants([]);
        variants.Roots.Add(root);
        context.Share(variants);
    }
}

/// <summary>The roots of the game-over variants, in the order they were built.</summary>
public sealed record GameOverVariants(List<SceneObject> Roots);
