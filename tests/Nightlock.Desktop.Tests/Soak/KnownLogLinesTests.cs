/*
 * Checks that KnownLogLines.IsKnownError accepts only whole log lines of known wording, so that
 * other errors still stand out.
 */
using Nightlock.Desktop.Soak;

namespace Nightlock.Desktop.Tests.Soak;

public sealed class KnownLogLinesTests
{
    /// <summary>
    /// The names in quotes may vary, and a name such as 'Wind (loop)' may hold characters with a
    /// meaning in patterns. The words around them must match from first to last, down to the final
    /// full stop.
    /// </summary>
    [Theory]
    [InlineData("ButtonController on 'Lamp Switch': assign both objectA and objectB in the scene.", true)]
    [InlineData("JumpscareTrigger on 'Attic': the ambient object 'Wind (loop)' carries no audio source.", true)]
    [InlineData("No locations assigned for hammer spawning.", true)]
    [InlineData("DoorLock on 'Cellar Door': the animator reference 'door' is not assigned.", true)]
    // The fixed words are matched as they stand: a dot is a dot, and nothing may come before or after.
    [InlineData("No locations assigned for hammer spawning!", false)]
    [InlineData("No locations assigned for hammer spawning", false)]
    [InlineData("Scene 'X': No locations assigned for hammer spawning.", false)]
    [InlineData("ButtonController on 'A': assign both objectA and objectB in the scene. Then it broke.", false)]
    [InlineData("Something broke.", false)]
    public void OnlyTheLinesComponentsWriteOnPurposeAreKnown(string line, bool known) =>
        Assert.Equal(known, KnownLogLines.IsKnownError(line));
}
