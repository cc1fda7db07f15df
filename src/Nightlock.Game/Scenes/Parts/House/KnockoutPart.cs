using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// What a shot does to each patrol enemy, the main hunters and the patrolling guests alike (so it stands after both): a disabled <see cref="Knockout"/> on the root that carries its hit
/// volume, and a ragdoll of its own figure that drops where it stood, with the pose reset and the
/// unconscious timer; one set of five indicators (one per difficulty, with its time) for all of them.
/// No wake-up point is set: the enemy gets up where it went down and walks on from there.
/// </summary>
public sealed class KnockoutPart : IScenePart
{
    public void Build(SceneContext context)
    {
        if (context.Enemies.Count == 0) return;
        var scene = context.Scene;
        var indicators = Indicators(scene, context.Screen);
        foreach (var enemy in context.Enemies)
        {
            if (FigureOf(enemy.Name) is not { } build)
            {
                context.Log.Warning($"No figure is known for the enemy '{enemy.Name}'; a shot cannot knock it out.");
                continue;
            }
            var ragdoll = FigureRagdoll.Build(scene, $"{enemy.Name} Ragdoll", build);
            var drop = ragdoll.AddComponent<RagdollDrop>();
            drop.standIn = enemy.enemyObject!.Transform;
            drop.thud = ragdoll.AddComponent<AudioSource>();
            drop.thud.Clip = SoundLibrary.Get(SoundNames.KnockoutThud);
            drop.thud.Spatial = true;
            drop.thud.MaxDistance = 24f;
            drop.thud.Rolloff = AudioRolloff.Fading;
            // The bones from the pelvis down: the ragdoll's own root is placed by the drop at every showing.
            ragdoll.AddComponent<RagdollReset>().ragdollRoot = ragdoll.Transform.Find(FigureRig.PelvisName);
            ragdoll.AddComponent<TrophyOnKnockdown>();
            var timer = ragdoll.AddComponent<UnconTimer>();
            (timer.PracticeIndicatorText, timer.EasyIndicatorText, timer.NormalIndicatorText, timer.HardIndicatorText, timer.ExtremeIndicatorText) =
                (indicators[0], indicators[1], indicators[2], indicators[3], indicators[4]);
            timer.EnemyRespawn = enemy.SceneObject;
            timer.EnemyRagdoll = ragdoll;

            var knockout = enemy.SceneObject.AddComponent<Knockout>();
            knockout.ragdoll = ragdoll;
            knockout.Enabled = false;
        }
    }

    private static FigureBuild? FigureOf(string name)
    {
        foreach (var (known, build) in EnemiesPart.Hunters.Concat(OptionalCharactersPart.PatrolGuests))
            if (known == name) return build;
        return null;
    }

    /// <summary>One line per difficulty under the middle of the screen, saying how long the enemy stays down; hidden.</summary>
    private static SceneObject[] Indicators(Scene scene, SceneObject screen)
    {
        var lines = new SceneObject[UnconTimer.KnockoutSeconds.Length];
        for (int level = 0; level < lines.Length; level++)
        {
            var text = WeaponTexts.KnockedOut.Format((int)UnconTimer.KnockoutSeconds[level]);
            var label = UiKit.Label(scene, screen, $"Knockout Indicator {level}", text, new Vector2(0.5f, 0.5f), new Vector2(0f, -180f),
                new Vector2(900f, 44f), 28f, new Color(0.92f, 0.84f, 0.55f), bold: true);
            label.SceneObject.SetActive(false);
            lines[level] = label.SceneObject;
        }
        return lines;
    }
}
