/*
 * Takes one running game through its loading screen, menu, skins, map, a fight and the panels that
 * end it, with a named shot at each stop. All of it happens in one app, so each click needs the
 * panel that the step before left open, and moving a step breaks those after it. Inside the fight,
 * the warning, revival and win are called up through Post.
 */
using Obrindel;
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>The brawler's menus and panels. Those of a fight are called up on its bus, rather than fought for.</summary>
public sealed class BrawlerScreens : Subject
{
    public override string Name => "brawler";

    public override void TakeShots(Album album)
    {
        using var app = TestApp.Start(gold: 1250, prefs: [(KeySave.FirstPlay, 1), (KeySave.MusicVolume, 1f), (KeySave.SoundVolume, 1f), (KeySave.CurrentLevelUnlocked, 24), (KeySave.PlayerLevel, 9)]);
        album.Take(app.Click("Play Block Brawl").Seconds(1.7f), "loading");
        album.Take(app.Until(() => app.Offers("Fight")).Seconds(1), "menu");
        album.Take(app.Click("Settings").Seconds(0.5f), "settings");
        album.Take(app.Click("Close").Click("SKINS").Click("Paladin").Seconds(0.5f), "skins");
        album.Take(app.Click("Vixen").Click("Buy skin").Seconds(0.3f), "skin-bought");
        album.Take(app.Click("Back").Click("MAP").Seconds(2), "map");
        album.Take(app.Click("Next land").Seconds(1), "map-locked");

        app.Click("Back").Click("Fight").Until(() => app.Offers("Pause")).Seconds(1);
        album.Take(app.Click("Pause").Seconds(0.5f), "pause");
        app.Click("CONTINUE");
        album.Take(Post(app, EventID.BossWarning).Seconds(0.2f), "warning");
        album.Take(Post(app, EventID.PreRevival).Seconds(3.2f), "revive");
        // The lose panel is reached by turning down the revival, and its Retry then starts the
        // part that ends in the win.
        album.Take(app.Click("No thanks").Seconds(0.5f), "lose");

        Prefs.SetInt(KeySave.RateShowNum, 1);
        app.Click("Retry").Seconds(0.5f);
        // The coins go in before Win is posted, so the level already holds them when the panel is
        // shot.
        GamePlayManager.instance.AddCoinFromLevel(184);
        album.Take(Post(app, EventID.Win).Seconds(0.5f), "win");
        album.Take(app.Click("COINS x2").WatchAd().Seconds(2), "rate");
        album.Take(app.Click("NO").Seconds(0.3f), "rate-declined");
        album.Take(app.Click("OK").Seconds(0.3f), "win-doubled");
    }

    /// <summary>
    /// Gives the app back so that the wait and the shot can follow in one chain.
    /// </summary>
    static TestApp Post(TestApp app, EventID happening)
    {
        GamePlayManager.instance.PostEvent(happening);
        return app;
    }
}
