using Nightlock.Game.Script;

namespace Nightlock.Game.Tests;

/// <summary>Puts the run-wide values back as a start of the program leaves them, so each test is a fresh run.</summary>
internal static class ProgramStart
{
    public static void Reset()
    {
        GameManager.Instance = null;
        RaycastManager.Instance = null;
        LSelect.English = LSelect.Spanish = LSelect.Russian = LSelect.Chinese = LSelect.Arabic = LSelect.Turkish = 0;
        LSelect.Vietnamese = LSelect.Romanian = LSelect.Portuguese = LSelect.Indonesian = LSelect.Hungarian = LSelect.Hindi = 0;
        QualitySettingsManager.QualityLevel = 2;
        Stopwatch.finalTimeFormatted = null;
    }
}
