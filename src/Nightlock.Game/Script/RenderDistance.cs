using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The render-distance slider: sets the far clipping distance of its cameras, from the stored value at
/// start-up and from every slider change, which it saves at once. Unset cameras are skipped.
/// </summary>
public sealed class RenderDistance : Component
{
    public const string RenderDistanceKey = SettingsKeys.RenderDistance;

    public Slider renderDistanceSlider = null!;
    public List<Camera?>? targetCameras;

    private Action<float>? listener;

    protected override void OnStart()
    {
        if (Settings.TryGetFloat(RenderDistanceKey, renderDistanceSlider.MinValue, renderDistanceSlider.MaxValue, Log, out float saved))
        {
            renderDistanceSlider.Value = saved;
            UpdateRenderDistance(saved);
        }
        listener = OnSliderValueChanged;
        renderDistanceSlider.OnValueChanged.AddListener(listener);
    }

    protected override void OnDestroy()
    {
        if (listener is not null) renderDistanceSlider.OnValueChanged.RemoveListener(listener);
    }

    private void OnSliderValueChanged(float value)
    {
        UpdateRenderDistance(value);
        SaveRenderDistance(value);
    }

    private void UpdateRenderDistance(float distance)
    {
        if (targetCameras is null || targetCameras.Count == 0) return;
        foreach (var camera in targetCameras)
            if (camera.IsPresent()) camera!.FarClip = distance;
    }

    private void SaveRenderDistance(float distance)
    {
        Settings.SetFloat(RenderDistanceKey, distance);
        Settings.Flush();
    }
}
