/*
 * Walks one running game through the menu's screens and saves a picture at each stop, under a name
 * that begins with "menu-". The steps share that one session, so each click counts on the screen,
 * and the coins, that the steps before it left. A step added or moved must close what it opens, or
 * the next button may be out of reach.
 */
using Pellivane.Kit;
using Tesmarin;

namespace Pellivane.Playtest;

// The menu's pictures.
public sealed partial class ArcherySubject
{
    /// <summary>A player some stages in, who has already seen this morning's missions.</summary>
    static readonly (string, object)[] Regular =
    [
        ("LevelAt", 11), ("ReachLevel", 6), ("Rampage", 34), ("HeadShots", 4), ("Healer", 1), ("RichVip", 100),
        ("LevelMission7", 4), ("Skill2", 3), ("Coin", 120),
        ("timeExit", 8), ("DayExit", 14), ("MonthExit", 3), ("YearExit", 2030), ("number2", 1),
    ];

    static void TakeMenuShots(Album album)
    {
        using var app = TestApp.Start(gold: 6250, stars: 18, Regular).Enter(Game.Archery);
        void Take(string name, float after = 0.7f) => album.Take(app.Seconds(after), $"menu-{name}");
        void Open(string button, string name, float after = 0.7f)
        {
            app.Click(button);
            Take(name, after);
        }

        Take("home", 1);
        Open("Free coins", "free-coins", 0.5f);
        app.Until(() => app.Offers("Free box"));
        Take("box-ready");
        Open("Settings", "settings");
        app.Click("Close");

        Open("Shop", "shop-coins");
        Open("SKILLS", "shop-skills");
        Open("STARS", "shop-stars");
        Open("Go to Awards", "awards", 1);
        app.MoveTo(Screen.Size / 2).Wheel(-5);
        Take("awards-further");
        app.Click("DAILY").Seconds(0.6f).Click("Claim mission 1");
        Take("missions", 1.6f);
        app.Click("Close");

        Open("Wheel", "wheel");
        Open("Spin", "wheel-turning", 2);
        // The prize is pictured once its button is offered, however long the wheel turns after the
        // two seconds above.
        app.Until(() => app.Offers("CLAIM"));
        Take("wheel-prize");
        app.Click("CLAIM").Seconds(1.6f).Click("Back");
        Open("Black list", "black-list", 2.1f);
        app.Click("Back");

        Open("Archers", "archer-00");
        // This first upgrade spends coins unpictured, so that the next click can find too few; the
        // starting gold and the mission's claim bear on that.
        app.Click("Upgrade health");
        Open("Upgrade health", "archer-short-of-coins", 0.4f);
        app.Seconds(1);
        // Starts at 1 because opening the screen gave archer-00: three archers would take two
        // clicks, for archer-01 and archer-02.
        for (var index = 1; index < Archer.All.Length; index++) Open("Next archer", $"archer-{index:00}");

        // Comes last, as loading a scene outright leaves the menu's own path.
        Scenes.Load(ArcheryGame.OlderCharacterSceneName);
        app.Frames(2);
        Open("Next archer", "older-characters");
    }
}
