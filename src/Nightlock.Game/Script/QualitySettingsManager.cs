using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>The texture resolution chosen on the menu's dropdown, kept for the run only: every start begins at full (2).</summary>
public static class QualitySettingsManager
{
    public static int QualityLevel
    {
        get => RunState.OfCurrentRun<Choice>().Level;
        set => RunState.OfCurrentRun<Choice>().Level = value;
    }

    private sealed class Choice
    {
        public int Level = 2;
    }
}
