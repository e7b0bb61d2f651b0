/*
 * Plays the hub from outside, through a running TestApp: a card or menu entry launches a game, a
 * way back returns to the hub, and the tests then read the screen's texts and the engine's global
 * state. That state (Physics, Time, Audio, Screen) is static and shared by hub and games, so most
 * of what is checked is that a game's changes to it do not outlive the game. Progress reaches the
 * cards through Prefs. Tests that need no hub start a bare app and build just the scene they want.
 */
using static Pellivane.Shell.Tests.Fixtures;

namespace Pellivane.Shell.Tests;

public class HubTests
{
    /// <summary>
    /// Read afresh on each use, and a tuple compares by value: a copy kept in a local before a
    /// launch can be compared with the state after the return in one assertion.
    /// </summary>
    static (float Gravity, float Step, float Sleep, float Scale, int Iterations, bool Collide) Settings =>
        (Physics.Gravity.Y, Time.Step, Physics.TimeToSleep, Time.Scale, Physics.VelocityIterations, Physics.LayersCollide(0, 0));

    /// <summary>
    /// Values out of range are held to it: LevelAt 0 still shows level 1, and 41 shows 21 of 21. A
    /// GameBrastel key carries the passed level in its name, so GameBrastel6 shows the next one, 7,
    /// while GameBrastel20 stays at 20 because there is no level after it.
    /// </summary>
    [Theory]
    [InlineData("JetPackLevelReached", 3, "Lv 3/30")]
    [InlineData("CurrentLevelUnlocked", 24, "Lv 24/60")]
    [InlineData("LevelAt", 0, "Lv 1/21")]
    [InlineData("LevelAt", 2, "Lv 1/21")]
    [InlineData("LevelAt", 41, "Lv 21/21")]
    [InlineData("VorpaneLevelReached", 4, "Lv 4/12")]
    [InlineData("GameBrastel6", 1, "Lv 7/20")]
    [InlineData("GameBrastel20", 1, "Lv 20/20")]
    public void A_card_shows_the_level_reached_on_the_return_from_a_game(string key, int value, string text)
    {
        using var app = TestApp.Start().Enter(Game.Tank);
        // Written while another game is open, so the card is right only if the hub reads the
        // progress again on its return.
        Prefs.SetInt(key, value);
        BackToBaseGame.BackToBaseGameFunc();
        Assert.True(app.Frames(2).Shows(text));
    }

    /// <summary>
    /// Only the full set gives level 5: 21 maps of 22 still give 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 2)]
    [InlineData(21, 4)]
    [InlineData(22, 5)]
    public void The_ragdoll_level_goes_by_the_share_of_maps_unlocked(int unlocked, int level)
    {
        using var app = TestApp.Bare();
        // Twenty-two made-up names fix the total that the share is taken of. A map counts as
        // unlocked by the key made of its name and "unlocked", such as "MAP 0unlocked".
        LevelGamePellivane.RagdollMaps = [.. Enumerable.Range(0, 22).Select(map => $"MAP {map}")];
        foreach (var map in LevelGamePellivane.RagdollMaps.Take(unlocked)) Prefs.SetInt($"{map}unlocked", 1);
        Assert.Equal(level, LevelGamePellivane.ManRagDoll());
    }

    [Theory]
    [InlineData(Game.Jetpack, -9.81f, 0.02f, 0.5f, 1, 8, true)]
    [InlineData(Game.Brawler, -40, 0.005f, 0.1f, 1, 8, true)]
    [InlineData(Game.Ragdoll, -9.81f, 0.02f, 0.5f, 1, 7, false)]
    [InlineData(Game.Archery, -9.81f, 0.02f, 0.5f, 0.8f, 8, true)]
    [InlineData(Game.ObstacleRun, -9.81f, 0.02f, 0.5f, 1, 8, true)]
    [InlineData(Game.Tank, -9.81f, 0.001f, 0.5f, 1, 8, true)]
    public void A_card_launches_with_its_preset_and_the_way_back_restores_the_hub(
        Game game, float gravity, float step, float sleep, float scale, int iterations, bool collide)
    {
        using var app = TestApp.Start().Seconds(1.5f);
        var hub = Settings;
        // The banner has to be up before the launch, or the empty insets checked afterwards would
        // prove nothing.
        Assert.True(app.Offers("Banner ad"));

        app.Click(GameInfo.Of(game).Title);
        Assert.Equal(GameInfo.Of(game).LoadingScene, app.Scene);
        // Checked while the loading scene is still open: the preset is in force before the game
        // itself starts.
        Assert.Equal((gravity, step, sleep, scale, iterations, collide), Settings);
        Assert.Equal(default, Screen.Insets);

        BackToBaseGame.BackToBaseGameFunc();
        Assert.True(app.Frames(2).IsOnHub);
        Assert.Equal(hub, Settings);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_way_back_ends_the_game_and_undoes_what_it_changed(bool byButton)
    {
        using var app = TestApp.Start();
        var (hub, ads) = (Settings, AdManager);
        // A stand-alone game scene with a node that outlives ordinary scene changes, so that only
        // a return to the hub which clears such nodes passes.
        Scenes.Register("Game", "playtest", scene =>
        {
            scene.Child("Jukebox").KeepAcrossScenes();
            scene.Canvas().HubButton();
        });
        Scenes.Load("Game");
        app.Frames(2);
        (Audio.Paused, Audio.Volume, Time.Scale, Time.Step) = (true, 0, 0, 0.001f);
        // Ignored as (4, 9) and asked below as (9, 4), since the order of a pair of layers must
        // not matter.
        Physics.IgnoreLayers(4, 9);

        // Time stands still by now, so the button must work at a time scale of zero; the other way
        // is a plain load of the hub's scene, with no call to BackToBaseGame.
        if (byButton) app.Click("Hub");
        else Scenes.Load(BackToBaseGame.GameBase);
        app.Frames(2);

        Assert.Equal((hub, false, 1f, true), (Settings, Audio.Paused, Audio.Volume, Physics.LayersCollide(9, 4)));
        Assert.Null(World.Find("Jukebox"));
        // The managers are the exception to the clearing: the same ads object lives on, and the
        // reloaded hub adds no second one.
        Assert.Same(ads, Assert.Single(World.FindAll<MediationAdsManager>()));
        Assert.Single(World.FindAll<PellivaneGameManager>());
    }

    [Fact]
    public void The_menu_turns_with_the_window_and_both_its_lists_launch()
    {
        using var app = TestApp.Start().Resize(720, 1280);
        Assert.True(Screen.IsUpright);
        Assert.Equal("Upright menu", World.Find<TestButton>()!.Node.Name);

        app.Resize(1280, 720).Click("GUIDE").Seconds(1);
        Assert.Equal("Sideways menu", World.Find<TestButton>()!.Node.Name);
        Assert.Null(World.Find("Cards"));
        // The cards are gone at this point, so this launch has to go through the guide's list.
        Assert.False(app.Enter(Game.Archery).IsOnHub);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_scene_follows_the_device_upright_unless_it_is_listed(bool listed, bool upright)
    {
        using var app = TestApp.Bare(scene => scene.Child("Rotation").Add(new AutoRotationScreen { number = listed ? [0] : [] }));
        // Landscape is set first, so that an upright result can come only from following the
        // window, and a listed scene shows itself by keeping what it had.
        Screen.Orientation = ScreenOrientation.Landscape;
        app.Resize(720, 1280);
        Assert.Equal(upright, Screen.IsUpright);
    }

    [Fact]
    public void A_loading_screen_fills_its_bar_and_opens_the_game_sideways()
    {
        using var app = TestApp.Bare(
            scene =>
            {
                Scenes.Register("Menu", "playtest", _ => { });
                LoadingScreen.Build(scene, Game.Ragdoll, StringScene.Menu);
            },
            new() { WindowSize = new(720, 1280) });
        // Taken before the scene changes, so that its slider and text can still be read once Menu
        // has replaced the loading scene.
        var loader = World.Find<LoadLevel>()!;
        // Waiting for 50% on the way shows that the bar fills gradually and does not jump to its
        // end.
        app.Until(() => app.Shows("50%")).Until(() => app.Scene == "Menu");
        Assert.Equal((1, "100%"), (loader.loadingSlider.Value, loader.loadingPercentage.Text));
        Assert.False(Screen.IsUpright);
    }
}
