using Pellivane.Kit;

namespace Tesmarin.Tests;

/// <summary>Ways into and around the menu.</summary>
static class Menu
{
    /// <summary>Opens the menu for a player who was here an hour ago, so that the daily picks stay as they are stored.</summary>
    public static TestApp Open(int gold = 0, int stars = 0, params (string Key, object Value)[] prefs) => TestApp
        .Start(gold, stars, [("timeExit", 8), ("DayExit", 14), ("MonthExit", 3), ("YearExit", 2030), .. prefs])
        .Enter(Game.Archery);

    public static MainMenu Main => World.Find<MainMenu>()!;

    public static int Charges => Skill.All.Sum(skill => skill.Charges);

    /// <summary>Clicks, and waits for the panel to have slid into place.</summary>
    public static TestApp Visit(this TestApp app, string button) => app.Click(button).Seconds(0.9f);

    public static TestApp Reopen(this TestApp app, TimeSpan later = default) => app.Restart(later).Enter(Game.Archery);

    public static TestApp Browse(this TestApp app, int character)
    {
        app.Click("Archers");
        while (World.Find<CharacterBtn>()!.number is var shown && shown != character)
            app.Click(shown < character ? "Next archer" : "Previous archer");
        return app;
    }
}
