/*
 * Runs the force-update popup end to end. A Publisher serves the two version settings from
 * loopback, an app is launched against it, and the tests read the outcome from the buttons on
 * offer and from World.IsHeld, which is true while the popup blocks the game. Links.Opener is
 * replaced to catch the page that the update button would open.
 */
namespace Quiven.Tests;

public sealed class PopupTests
{
    const string Minimum = "f_core_popupUpdate_minVersion_android", Target = "f_core_popupUpdate_targetVersion_android";

    /// <summary>
    /// Parts compare as numbers, so 1.10 beats 1.9 because 10 &gt; 9, and 1.2 equals 1.2.7 because
    /// only two parts are shared. An empty version and 1.x both rank below 1.0.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.9.3", "2.0", -1)]
    [InlineData("1.2", "1.2.7", 0)]
    [InlineData("", "1.0", -1)]
    [InlineData("1.x", "1.0", -1)]
    public void Versions_compare_by_number_over_the_parts_that_both_have(string first, string second, int expected) =>
        Assert.Equal(expected, CorePopupForceUpdate.CompareVersion(first, second));

    [Theory]
    [InlineData("99", "99", "en", "UPDATE")]
    [InlineData("", "99", "de", "AKTUALISIEREN SPÄTER")]
    [InlineData("0.1", "99", "vi", "LATER UPDATE")]
    [InlineData("abc", null, "en", "")]
    public void The_reply_chooses_the_popup_now_and_at_the_next_start_offline(
        string minimum, string? target, string language, string buttons)
    {
        using var publisher = new Publisher((Minimum, minimum), (Target, target));
        using var app = Publisher.Launch(publisher.Setup with { Language = language });
        Assert.Equal(buttons, Captions());
        // With the services down, the second reading can only come from the reply saved in the
        // first session.
        publisher.Dispose();
        app.Restart();
        Assert.Equal(buttons, Captions());

        // Sorting makes the text independent of button order, and no popup gives an empty string.
        string Captions() => string.Join(' ', app.Started().Seconds(1).Buttons.Select(button => button.Caption).Order());
    }

    [Theory]
    [InlineData(Minimum, true)]
    [InlineData(Target, false)]
    public void Only_an_update_that_is_not_required_can_be_put_off(string setting, bool required)
    {
        using var publisher = new Publisher((setting, "99"));
        using var app = publisher.Start().Click("UPDATE");
        Assert.True(World.IsHeld);
        app.Hit(Key.Escape);
        Assert.True(World.IsHeld && app.Offers("UPDATE"), "Esc, pressed by reflex, put the update off.");
        // N is the key that does put an optional update off. A required one stays up.
        app.Hit(Key.N);
        Assert.Equal((required, required), (World.IsHeld, app.Offers("UPDATE")));
    }

    [Theory]
    [InlineData("https://games.example/new", "https://games.example/new")]
    [InlineData("", "https://store.example/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    public void The_update_button_opens_web_pages_and_the_store_and_nothing_else(string remote, string? expected)
    {
        using var publisher = new Publisher((Minimum, "99"), ("f_core_popupUpdate_url_store_android", remote));
        var settings = $$"""{"remoteConfigHost": "{{publisher.Config.Address}}", "storeUrl": "https://store.example/"}""";
        using var app = Publisher.Launch(new() { Files = { ["settings.json"] = settings } }).Started();
        Uri? opened = null;
        // Stays null unless a page is really handed over, which is what the refused addresses
        // expect.
        Links.Opener = page => (opened = page) is not null;
        app.Click("UPDATE");
        Assert.Equal(expected, opened?.AbsoluteUri);
    }

    [Fact]
    public void The_popup_waits_for_an_overlay_that_is_already_up()
    {
        using var publisher = new Publisher((Target, "99"));
        using var app = Publisher.Launch(publisher.Setup);
        // The form must take the overlay before start-up completes, so that the popup finds it
        // occupied.
        var form = World.Add(new("Form"));
        World.Hold(form);
        app.Started().Seconds(1);
        Assert.Same(form, World.Overlay);
        form.Destroy();
        app.Click("LATER");
        Assert.False(World.IsHeld);
    }
}
