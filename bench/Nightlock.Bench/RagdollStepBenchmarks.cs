using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nightlock.Game.Content.Figures;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench;

/// <summary>
/// One figure ragdoll (Morva's: eleven bones, ten joints with their cone limits) on a floor and nothing
/// else: the frame is the physics step of the ragdoll. <see cref="Falling"/> times its first 60 frames after
/// it is shown (the fall, every body awake); <see cref="Lying"/> the frames once it has come to rest.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class RagdollStepBenchmarks
{
    private const int Frames = 60;
    private const float FrameTime = 1f / 60f;

    private FrameLoop loop = null!;
    private SceneObject ragdoll = null!;

    [GlobalSetup]
    public void CreateLoop()
    {
        loop = new FrameLoop(new SceneCatalog().Add("Ragdoll", Build), SettingsStore.InMemory(), seed: 1);
        loop.LoadSceneNow("Ragdoll");
        ragdoll = loop.ActiveScene!.FindObject("Ragdoll")!;
    }

    [IterationSetup(Target = nameof(Falling))]
    public void Show()
    {
        ragdoll.SetActive(false);
        ragdoll.GetComponent<Ragdoll>()!.RestorePose();
        ragdoll.SetActive(true);
    }

    [IterationSetup(Target = nameof(Lying))]
    public void ShowAndSettle()
    {
        Show();
        for (int i = 0; i < 300; i++) loop.Step(FrameTime);
    }

    [Benchmark, InvocationCount(Frames)]
    public void Falling() => loop.Step(FrameTime);

    [Benchmark, InvocationCount(Frames)]
    public void Lying() => loop.Step(FrameTime);

    private static void Build(Scene scene)
    {
        var floor = scene.CreateObject("Floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
        var body = FigureRagdoll.Build(scene, "Ragdoll", FigureBuild.Gaunt);
        body.GetComponent<Ragdoll>()!.RecordPose();
    }
}
