using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>The two web links of the credits, handed to the platform's opener (which opens https addresses only).</summary>
public sealed class Url : Component
{
    /// <summary>The studio's video channel.</summary>
    public const string VideoChannel = "https://videos.example.com/@nightlock";

    /// <summary>The game's page on the site that hosts its downloads.</summary>
    public const string GamePage = "https://games.example.com/nightlock";

    public void OpenURLYT() => Loop.App.OpenUrl(VideoChannel);
    public void OpenURLGJ() => Loop.App.OpenUrl(GamePage);
}
