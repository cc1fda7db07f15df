using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Morva and Odrin at the plan's enemy starts 1 and 2, patrolling its patrol points, with the mount under
/// the player's camera where their catch lunges into view (the on-screen controls step aside while a face
/// shows there); added to <see cref="SceneContext.Enemies"/>.
/// A plan without a start leaves that enemy out, with a warning.
/// </summary>
public sealed class EnemiesPart : IScenePart
{
    /// <summary>The main enemies by slot: their names and figures.</summary>
    public static readonly (string Name, FigureBuild Build)[] Hunters = [("Morva", FigureBuild.Gaunt), ("Odrin", FigureBuild.Hulking)];

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var level = context.Level;
        var jumpscareMount = scene.CreateObject("Jumpscare Mount", context.Player.Camera.SceneObject);
        jumpscareMount.Transform.LocalScale = new Vector3(1f / PlayerBuilder.BodyScale);
        jumpscareMount.AddComponent<ControlsOffDuringCatch>().controls = context.Controls.Overlay;
        var group = scene.CreateObject("Enemies");
        context.Share(new HunterMount(jumpscareMount, group));
        for (int slot = 0; slot < Hunters.Length; slot++)
        {
            var (name, build) = Hunters[slot];
            if (level.EnemyStarts[slot] is not { } start)
            {
                context.Log.Warning($"The floor plan '{level.Plan.Name}' has no start '{slot + 1}' for {name}; {name} stays out of the house.");
                continue;
            }
            context.Enemies.Add(EnemyBuilder.Build(scene, group, name, build, start, level.PatrolPoints, context.Player, jumpscareMount));
        }
    }
}
