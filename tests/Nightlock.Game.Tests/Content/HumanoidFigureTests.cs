/*
 * Builds a humanoid figure in a scene of its own for each body build, drives its animator through
 * four triggers with fixed steps of a frame loop, and then measures joint positions. The theory
 * passes build names as strings, which BuildNamed turns into FigureBuild values, and Joint walks
 * the figure's hierarchy by path. The order of triggers matters: Idle comes last, so the position
 * checks at the end see the figure standing.
 */
using Nightlock.Game.Content.Figures;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Game.Tests.Content;

public class HumanoidFigureTests
{
    /// <summary>
    /// Each segment is looked up from the transform found before it, so a missing joint fails with
    /// its own name and the whole path.
    /// </summary>
    private static Transform Joint(SceneObject root, string path) =>
        path.Split('/').Aggregate(root.Transform, (t, name) => t.Find(name) ?? throw new InvalidOperationException($"No joint '{name}' in '{path}'."));

    private static FigureBuild BuildNamed(string name) => name switch
    {
        nameof(FigureBuild.Gaunt) => FigureBuild.Gaunt,
        nameof(FigureBuild.Hulking) => FigureBuild.Hulking,
        _ => new FigureBuild(),
    };

    [Theory]
    [InlineData(nameof(FigureBuild.Gaunt))]
    [InlineData(nameof(FigureBuild.Hulking))]
    [InlineData("Plain")]
    public void EveryStyleStandsOnItsFeetAndPlaysEveryClipOnItsOwnJoints(string buildName)
    {
        var build = BuildNamed(buildName);
        var loop = new FrameLoop(new SceneCatalog().Add("Figure", s => HumanoidFigure.Build(s, "Figure", build)), SettingsStore.InMemory(), seed: 1);
        loop.LoadSceneNow("Figure");
        loop.Step(1f / 60f);
        var figure = loop.ActiveScene!.FindObject("Figure")!;
        var animator = figure.GetComponent<Animator>()!;
        foreach (var (trigger, state) in new[]
        {
            (HumanoidFigure.WalkTrigger, HumanoidFigure.WalkState), (HumanoidFigure.SprintTrigger, HumanoidFigure.SprintState),
            (HumanoidFigure.CaughtTrigger, HumanoidFigure.CatchState), (HumanoidFigure.IdleTrigger, HumanoidFigure.IdleState),
        })
        {
            animator.SetTrigger(trigger);
            // 70 steps of 1/60 s give each transition about 1.17 s to finish before the state name
            // is read.
            for (int i = 0; i < 70; i++) loop.Step(1f / 60f);
            Assert.Equal(state, animator.CurrentStateName);
        }
        Assert.DoesNotContain(loop.Log.Recent, e => e.Level != LogLevel.Information);

        // Idle, the soles rest on the floor and the head tops out near the build's height.
        Assert.All(["Body/LegL/ShinL/FootL", "Body/LegR/ShinR/FootR"], foot => Assert.InRange(Joint(figure, foot).Position.Y, -0.03f, 0.06f));
        Assert.InRange(Joint(figure, "Body/Torso/Head").Position.Y, 0.75f * build.Height, build.Height);
    }
}
