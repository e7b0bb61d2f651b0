/*
 * Walks one app through the menus, into level 3 and on to its end panels, taking a picture at each
 * stop. Each click needs the screen that the step before it left open, so the order matters.
 */
using Pellivane.Kit;
using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>Pictures of the obstacle run's menus and panels.</summary>
static class MenuShots
{
    public static void Take(Album album)
    {
        // Level 1's saved time is set from its own gold limit and level 2's from its silver one,
        // so one stays 2.37 seconds inside and the other 4.5 outside if the limits change.
        var row = BounderLevelControl.Of(1);
        using var app = TestApp.Start(stars: 2, prefs:
        [
            (PrefKeys.Time(1), row.GoldTime - 2.37f), (PrefKeys.Coin(1), row.goldAmount), (PrefKeys.Dead(1), 1),
            (PrefKeys.Time(2), BounderLevelControl.Of(2).SilverTime + 4.5f), (PrefKeys.Coin(2), 14), (PrefKeys.Dead(2), 12),
            (PrefKeys.RunMet, 640), (PrefKeys.JumpTime, 85), (PrefKeys.Achievement(Achievement.finishTurtorial.Name), 1),
        ]).Enter(Game.ObstacleRun);
        album.Take(app.Seconds(0.9f), "menu");
        album.Take(app.Click("Options").Click("Music").Seconds(0.5f), "menu-options");
        album.Take(app.Click("Close").Click("Achievements").Seconds(0.5f), "menu-achievements");
        app.Click("Close").Click("PLAY");
        for (var page = 1; page <= MainMenu.Pages; page++)
        {
            album.Take(app.Seconds(0.5f), $"menu-page-{page}");
            app.Hit(Key.Right);
        }

        // Level 3's card must be in view to be clicked; the three steps back are a fixed number,
        // to be checked again if the pages change.
        app.Hit(Key.Left).Hit(Key.Left).Hit(Key.Left).Click("Level 3");
        album.Take(app.Seconds(2), "panel-hud");
        album.Take(app.Click("Pause").Seconds(0.5f), "panel-pause");
        app.Click("RESUME").Seconds(40);

        // The two panels that end a life are staged, so that their pictures need no run.
        var game = GameManager.instance;
        (CheckPoint.CheckedPoint, game.checkPointCount, game.currentState) = (true, 2, GameState.Lose);
        // The state was only set by hand above; these 2.6 seconds of play give the game time to
        // bring up the panel.
        album.Take(app.Seconds(2.6f), "panel-continue");
        app.Click("No thanks").Seconds(1);
        (game.CoinAmount, game.currentState) = (17, GameState.Win);
        // The win is staged only once the offer to continue has been declined.
        album.Take(app.Seconds(0.8f), "panel-won");
        // "Next" is a button of the win panel, so this picture can only follow that one.
        album.Take(app.Seconds(3).Click("Next").Seconds(0.5f), "panel-unlock");
    }
}
