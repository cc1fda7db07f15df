/*
 * Gives the audio tests a frame loop with a scene already loaded, and helpers that place sources
 * and listeners in it. Stepping and mixing are separate calls: Step runs whole frames of
 * FrameTime, while Mix renders samples straight into a buffer, so each test decides how the two
 * interleave.
 */
using System.Numerics;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Audio;

/// <summary>A running empty scene ("Room", and "Hall" to load into) with helpers to place sources and mix.</summary>
internal sealed class AudioRoom
{
    public const int Rate = 44100;
    public const float FrameTime = 0.1f;

    public AudioRoom()
    {
        Loop = new FrameLoop(new SceneCatalog().Add("Room", _ => { }).Add("Hall", _ => { }), seed: 1);
        Loop.LoadSceneNow("Room");
    }

    public FrameLoop Loop { get; }
    /// <summary>
    /// Looked up on each access, so after a load it gives the new scene; the constructor's
    /// LoadSceneNow is what lets the null check be waived.
    /// </summary>
    public Scene Scene => Loop.ActiveScene!;
    public AudioSystem Audio => Loop.Audio;

    public AudioSource AddSource(AudioClip? clip, Vector3 position = default, string name = "Speaker")
    {
        var obj = Scene.CreateObject(name);
        obj.Transform.Position = position;
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    public AudioListener AddListener(Vector3 position = default, float yaw = 0f)
    {
        var obj = Scene.CreateObject("Ears");
        obj.Transform.Position = position;
        // Yaw is in degrees about the vertical axis; 0 looks along +Z.
        obj.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        return obj.AddComponent<AudioListener>();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Loop.Step(FrameTime);
    }

    public float[] Mix(int frames = 256, int rate = Rate)
    {
        // Two floats per frame, left then right, so the default 256 frames fill 512 floats.
        var buffer = new float[frames * 2];
        Audio.Mix(buffer, rate);
        return buffer;
    }

    /// <summary>A mono clip holding one value throughout, so the mix shows the gain directly.</summary>
    public static AudioClip Constant(float value, float seconds, string name = "tone") =>
        new(name, Enumerable.Repeat(value, (int)(seconds * Rate)).ToArray(), Rate);
}
