namespace Pellivane.Shell.Tests;

/// <summary>The hub and the games' first menus with the keys alone.</summary>
public class HubKeyTests
{
    /// <summary>The chosen card is the one ringed, and its PLAY is the one that shows Enter.</summary>
    static string Chosen(TestApp app)
    {
        var ringed = World.FindAll<CardChooser>().Single().Node.AllBelow<Widget>()
            .Where(widget => widget.Node.Name == "Chosen" && widget.IsRunning).Select(ring => ring.Node.Parent!.Name).ToList();
        var entered = app.Buttons.Where(button => button.Button.Key == Key.Enter).Select(button => button.Name).ToList();
        Assert.Equal([$"Play {Assert.Single(ringed)}"], entered);
        return ringed[0];
    }

    [Theory]
    [InlineData(1280, 720, "", "Jet Pack")]
    [InlineData(1280, 720, "Left Up", "Jet Pack")]
    [InlineData(1280, 720, "Right Right", "Ragdoll Crash")]
    [InlineData(1280, 720, "Right Right Right", "Archery Duel")]
    [InlineData(1280, 720, "Down Right", "Obstacle Run")]
    [InlineData(1280, 720, "Down Down Right Right Right Right Right Right", "Tank Duel")]
    [InlineData(720, 1280, "Down", "Ragdoll Crash")]
    [InlineData(720, 1280, "Down Down Right", "Tank Duel")]
    [InlineData(720, 1280, "Right Right Right Up", "Block Brawl")]
    public void The_arrows_choose_a_card_in_reading_order_and_Enter_plays_it(int width, int height, string keys, string game)
    {
        using var app = TestApp.Start().Resize(width, height).Seconds(1);
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) app.Hit(Enum.Parse<Key>(key));
        Assert.Equal(game, Chosen(app));

        app.Hit(Key.Enter);
        Assert.Equal(GameInfo.All.Single(info => info.Title == game).LoadingScene, app.Scene);
    }

    [Fact]
    public void The_choice_holds_on_the_guide_and_when_the_window_turns_and_comes_back_with_the_player()
    {
        using var app = TestApp.Start().Seconds(1).Hit(Key.Right);
        Assert.True(app.Offers("GUIDE") && app.Shows("TAB"));
        app.Hit(Key.Tab).Seconds(1.1f);
        Assert.Null(World.Find("Cards"));
        Assert.Equal("Block Brawl", Chosen(app));
        app.Hit(Key.Down).Resize(720, 1280).Seconds(1);
        Assert.NotNull(World.Find("Cards"));
        Assert.Equal("Archery Duel", Chosen(app));

        app.Hit(Key.Enter).Until(() => !app.IsOnHub && app.Scene != GameInfo.Of(Game.Archery).LoadingScene).Seconds(2);
        app.Hit(Key.Escape).Until(() => app.IsOnHub).Seconds(1);
        Assert.Equal("Archery Duel", Chosen(app));
    }

    /// <summary>Esc on a game's first menu goes to the hub; the ragdoll's first visit has its calendar in front to close first.</summary>
    [Theory]
    [InlineData(Game.Jetpack, 1)]
    [InlineData(Game.Brawler, 1)]
    [InlineData(Game.Ragdoll, 2)]
    [InlineData(Game.Archery, 1)]
    [InlineData(Game.ObstacleRun, 1)]
    [InlineData(Game.Tank, 1)]
    public void Esc_on_each_games_first_menu_goes_back_to_the_hub_and_the_way_shows_its_key(Game game, int escapes)
    {
        using var app = TestApp.Start().Enter(game).Seconds(2.5f);
        for (var press = 1; press < escapes; press++) app.Hit(Key.Escape).Seconds(2);
        Assert.True(app.Offers("Hub") && app.Shows("ESC"), string.Join(", ", app.Buttons));
        Assert.Equal(Key.Escape, app.Buttons.Single(button => button.Name == "Hub").Button.Key);
        app.Hit(Key.Escape);
        Assert.True(app.Until(() => app.IsOnHub, within: 3).IsOnHub);
    }

    /// <summary>
    /// A game that keeps to one shape is drawn small in a window of the other, and its key caps with it; each cap still comes
    /// out large enough to read, and whole on the screen. Jet Pack, which turns with the window, is drawn at its own size.
    /// </summary>
    [Theory]
    [InlineData(Game.Archery, 1280, 720)]
    [InlineData(Game.Tank, 720, 1280)]
    [InlineData(Game.Brawler, 720, 1280)]
    [InlineData(Game.Jetpack, 1280, 720)]
    public void Key_caps_on_a_games_first_menu_are_legible_in_either_window(Game game, int width, int height)
    {
        using var app = TestApp.Start().Resize(width, height).Enter(game).Seconds(2.5f);
        var look = app.Look();
        var caps = look.Pieces.Select(piece => piece.Node).Where(node => node.Name == "Key cap").Distinct().ToList();
        Assert.NotEmpty(caps);
        foreach (var cap in caps)
        {
            var letters = look.Of(cap).Where(piece => piece.Drawable is Label).Select(piece => piece.OnScreen.Height);
            Assert.All(letters, height => Assert.True(height >= 10, $"a key's letters drawn {height:0.0} px tall"));
            var box = look.OnScreen(cap)!.Value;
            Assert.True(box.Height >= 20, $"a key cap drawn {box.Height:0.0} px tall");
            Assert.True(box.Min.X >= -0.5f && box.Min.Y >= -0.5f && box.Max.X <= Screen.Size.X + 0.5f && box.Max.Y <= Screen.Size.Y + 0.5f, $"a key cap at {box}, off the screen");
        }
    }
}
