/*
 * Builds small screens from the kit's widgets in a bare app and checks them after clicks, keys and
 * passing time. The widgets are made in the callback of TestApp.Bare and kept in locals, so that a
 * test can read their state directly. Amounts reach the wallet through a delegate, so changing the
 * local is enough to change what is shown.
 */
namespace Pellivane.Kit.Tests;

public class ScreenKitTests
{
    [Fact]
    public void A_dialog_pops_in_while_time_stands_still_shuts_out_the_screen_and_closes_on_escape()
    {
        Dialog dialog = null!;
        using var app = TestApp.Bare(scene =>
        {
            var ui = scene.Canvas();
            // Pause answers to Escape as well, so the later key press must reach only the open
            // dialog; if Pause took it too, the dialog would be shown again.
            ui.IconButton("Pause", Icons.Pause, Role.Elsewhere, () => dialog.Show()).At(Anchor.TopLeft).Keyed(Key.Escape);
            dialog = ui.Dialog("PAUSED", 500, 300).Closable();
        });
        Time.Scale = 0;

        app.Click("Pause").Seconds(0.4f);
        Assert.Equal((Vector2.One, 1), (dialog.Node.Scale, dialog.Node.Alpha));
        Assert.Equal("Close", Assert.Single(app.Buttons).Name);

        app.Hit(Key.Escape);
        Assert.False(app.Shows("PAUSED"));
    }

    [Fact]
    public void A_wallet_follows_its_amount_and_shows_ten_digits_legibly()
    {
        var gold = 5;
        WalletPill wallet = null!;
        using var app = TestApp.Bare(scene => wallet = scene.Canvas().Wallet(Icons.Coin, () => gold)).Frames(1);
        Assert.True(app.Shows("5"));

        gold = int.MaxValue;
        Assert.True(app.Frames(3).Shows("2147483647"));
        // Three frames after the change the coin is still enlarged, which shows that a new amount
        // makes it swell.
        Assert.True(wallet.Icon.Node.Scale.X > 1);
        Assert.True(wallet.Label.TextBounds.Width <= wallet.Label.Bounds.Width);
        // Fitting the ten digits into the label may shrink the text, but not below a size of 16.
        Assert.True(wallet.Label.Block.FittedSize >= 16);
    }

    [Fact]
    public void A_gauges_trail_lingers_and_then_catches_up()
    {
        Gauge health = null!;
        using var app = TestApp.Bare(scene => health = scene.Canvas().Gauge(200, 24)).Frames(1);
        health.Value = 0.5f;

        app.Seconds(0.2f);
        // The filling drops at once while the trail still stands at the old value of 1.
        Assert.Equal((0.5f, 1), (health.Filling!.Fill, health.Trail.Fill));
        app.Seconds(1);
        Assert.Equal(0.5f, health.Trail.Fill);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_prize_that_the_wheel_names_is_the_one_under_its_pointer(bool clockwise)
    {
        PrizeWheel wheel = null!;
        using var app = TestApp.Bare(scene =>
            wheel = scene.Canvas().PrizeWheel(400, [.. Enumerable.Repeat((Icons.Coin, "5"), 8)], clockwise));

        for (var segment = 0; segment < 8; segment++)
        {
            // Two whole turns back must change nothing, and 20 degrees off centre stays inside the
            // segment, as each of the eight spans 45 and so reaches 22.5 to either side.
            wheel.Disc.LocalRotation = wheel.AngleOf(segment) - 720 + 20;
            Assert.Equal(segment, wheel.PointedAt);
            // The pointer is at the top, so the prize it names must be the highest one on the
            // disc.
            Assert.Same(wheel.Prizes[segment], wheel.Prizes.MaxBy(prize => prize.Node.Y));
        }
    }

    [Fact]
    public void Toasts_and_notices_take_turns_without_repeats_and_outlive_the_scene()
    {
        using var app = TestApp.Bare();
        Toast.Show("Not enough coins");
        Toast.Show("Not enough coins");
        Notices.Show("Could not save");
        // The scene changes while messages are waiting, and they must still come up in turn: the
        // toast once, then the notice after 2 s in all, then nothing by 4.5 s.
        Scenes.Load("Fixture");

        Assert.Equal(["Not enough coins"], app.Seconds(0.5f).Texts);
        Assert.Equal(["Could not save"], app.Seconds(1.5f).Texts);
        Assert.Empty(app.Seconds(2.5f).Texts);
    }

    [Fact]
    public void A_busy_screen_allocates_nothing_in_a_steady_frame()
    {
        using var app = TestApp.Bare(scene =>
        {
            var ui = scene.Canvas();
            ui.Backdrop();
            ui.Wallet(Icons.Coin, () => 1250).Badge();
            ui.Joystick().DragHint(50, 50);
            ui.Scroll(400, 300).Holding(ui.Column(8, ui.Title("SHOP"), ui.PriceButton("Buy", 20).Pulsing(), ui.Gauge(200, 20)));
            ui.SoundSwitch(() => true, _ => { }).Ring(40).Fill = 0.4f;
        });
        app.App.Draws = true;
        // Three seconds let the widgets settle and their buffers fill, so that the 60 frames after
        // them show only what a steady screen costs.
        app.MoveTo(new(640, 360)).Seconds(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) app.App.Frame(1 / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
