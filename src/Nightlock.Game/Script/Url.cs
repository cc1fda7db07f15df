using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The two web links of the credits, handed to the platform's opener (which opens https addresses only).
/// When no browser takes the address, <see cref="notice"/> shows with the address in
/// <see cref="noticeAddress"/>, so the player can type it in himself; both are optional.
/// </summary>
public sealed class Url : Component
{
    /// <summary>The studio's video channel.</summary>
    public const string VideoChannel = "https://videos.example.com/@nightlock";

    /// <summary>The game's page on the site that hosts its downloads.</summary>
    public const string GamePage = "https://games.example.com/nightlock";

    public SceneObject? notice;
    public TextLabel? noticeAddress;

    private UrlOpening? opening;
    private string address = "";

    public void OpenURLYT() => Open(VideoChannel);
    public void OpenURLGJ() => Open(GamePage);

    protected override void OnFrame() => ShowWhetherItFailed();

    private void Open(string link)
    {
        if (notice.IsPresent()) notice!.SetActive(false);
        address = link;
        opening = Loop.App.OpenUrl(link);
        ShowWhetherItFailed();
    }

    private void ShowWhetherItFailed()
    {
        if (opening is not { Failed: true }) return;
        opening = null;
        if (noticeAddress.IsPresent()) noticeAddress!.Text = address;
        if (notice.IsPresent()) notice!.SetActive(true);
    }
}
