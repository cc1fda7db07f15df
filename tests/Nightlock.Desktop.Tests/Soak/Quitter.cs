using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Soak;

/// <summary>Asks the game to quit as soon as its scene starts.</summary>
internal sealed class Quitter : Component
{
    protected override void OnStart() => Loop.App.Quit();
}
