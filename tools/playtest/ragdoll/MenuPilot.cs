using Yaskurra;

namespace Pellivane.Playtest;

/// <summary>A player's way through the ragdoll game's menu.</summary>
public static class MenuPilot
{
    /// <summary>Takes the day's reward if the calendar comes up, the one day that can be pressed, and closes that.</summary>
    public static TestApp PassCalendar(this TestApp app)
    {
        app.Until(() => app.Scene == RagdollGame.MenuSceneName).Seconds(0.6f);
        if (!app.Offers("Close")) return app;
        var today = Enumerable.Range(1, DailyManager.Days).Select(ButtonGetCoin_Daily.TitleOf).FirstOrDefault(app.Offers);
        if (today is not null) app.Click(today).Seconds(0.2f);
        return app.Click("Close").Seconds(0.3f);
    }

    /// <summary>Clicks the text field of the panel that has just opened, and types in it.</summary>
    public static TestApp TypeIn(this TestApp app, string text) =>
        app.Seconds(0.4f).Tap(World.Find<TextInput>()!.ScreenBounds.Center).Type(text).Frames(2);

    /// <summary>From a menu that has just opened to its list of maps, past whatever comes up by itself.</summary>
    public static TestApp OpenMapList(this TestApp app)
    {
        app.PassCalendar().Seconds(3);
        if (app.Offers("Close")) app.Click("Close").Seconds(0.2f);
        return app.Click("PLAY").Seconds(0.2f);
    }
}
