/*
 * Checks which addresses Links.Open passes on, using an opener that only records the page and
 * settings written for each case.
 */
namespace Pellivane.Engine.Tests;

public class LinksTests
{
    const string Store = """{ "storeUrl": "https://store.example/pellivane" }""";

    /// <summary>
    /// A market link becomes the storeUrl of the settings, and opens nothing when they have none.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;c", "{}", "https://example.org/a%20b;c")]
    [InlineData("market://details?id=pellivane", Store, "https://store.example/pellivane")]
    [InlineData("market://details?id=pellivane", "{}", null)]
    [InlineData("file:///etc/passwd", Store, null)]
    [InlineData("/bin/sh", Store, null)]
    [InlineData("--help", Store, null)]
    [InlineData(null, Store, null)]
    public void Only_web_pages_reach_the_opener_and_other_links_get_a_notice(string? address, string settings, string? expected)
    {
        using var app = TestApp.Bare(setup: new() { Files = { ["settings.json"] = settings } });
        string? opened = null;
        // The string just assigned is not null, so the opener reports success.
        Links.Opener = page => (opened = page.AbsoluteUri) is not null;

        Links.Open(address);

        Assert.Equal(expected, opened);
        // A notice must be there exactly when no page was opened.
        Assert.Equal(expected is null, Notices.TryTake(out _));
    }
}
