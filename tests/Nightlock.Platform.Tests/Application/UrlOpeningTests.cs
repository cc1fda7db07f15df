/*
 * Checks how an opening reports failure: a plain http or file address fails even with an opener
 * that would succeed, and a missing opener or one that exits with an error, as the command "false"
 * does, fails too.
 */
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Tests.Application;

/// <summary>Opening a web address with the system's opener, whose own outcome comes later.</summary>
public class UrlOpeningTests
{
    [Theory]
    [InlineData("https://example.com/page", "no-such-opener-program-here", true)]
    [InlineData("https://example.com/page", "false", true)]
    [InlineData("https://example.com/page", "true", false)]
    [InlineData("http://example.com/page", "true", true)]
    [InlineData("file:///etc/passwd", "true", true)]
    public void The_opening_fails_when_the_address_is_refused_the_opener_is_missing_or_it_gives_up(string address, string opener, bool fails)
    {
        var app = new AppServices(new Log()) { SystemOpener = opener };
        var opening = app.OpenUrl(address);
        // Failure may arrive late, so the loop polls for at most ten seconds.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!opening.Failed && fails && DateTime.UtcNow < until) Thread.Sleep(10);
        // Success gives no signal to wait for, so a short pause leaves time for a wrong failure to
        // show.
        if (!fails) Thread.Sleep(200);
        Assert.Equal(fails, opening.Failed);
    }
}
