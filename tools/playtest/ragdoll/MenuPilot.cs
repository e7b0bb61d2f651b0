namespace Pellivane.Playtest;

/// <summary>A player's way through the ragdoll game's menu, by what it draws.</summary>
public static class MenuPilot
{
    /// <summary>The badge on the one day of the calendar that can be taken now.</summary>
    const string Today = "TAKE";

    /// <summary>Takes the day's reward if the calendar comes up, by pressing the day that bears the badge, and closes that.</summary>
    public static TestApp PassCalendar(this TestApp app)
    {
        app.Until(() => app.Offers("PLAY") || app.Offers("Close")).Seconds(0.6f);
        if (!app.Offers("Close")) return app;
        var look = app.Look();
        if (look.Pieces.FirstOrDefault(piece => piece.Drawable is Label { Text: Today }) is { } badge)
        {
            // The badge hangs from the bottom of its day's card, so the card is drawn just above it.
            var above = new Vector2(badge.OnScreen.Center.X, badge.OnScreen.Top + 12);
            if (app.Buttons.FirstOrDefault(button => look.OnScreen(button.Button.Node)?.Contains(above) == true) is { } day)
                app.Tap(day.Point).Seconds(0.2f);
        }
        return app.Click("Close").Seconds(0.3f);
    }

    /// <summary>Clicks the text field of the panel that has just opened, where it is drawn, and types in it.</summary>
    public static TestApp TypeIn(this TestApp app, string text)
    {
        app.Seconds(0.4f);
        var field = app.Look().Pieces.LastOrDefault(piece => piece.Drawable is TextInput)
            ?? throw new PlaytestException("No text field is drawn.");
        return app.Tap(field.OnScreen.Center).Type(text).Frames(2);
    }

    /// <summary>From a menu that has just opened to its list of maps, past whatever comes up by itself.</summary>
    public static TestApp OpenMapList(this TestApp app)
    {
        app.PassCalendar().Seconds(3);
        if (app.Offers("Close")) app.Click("Close").Seconds(0.2f);
        return app.Click("PLAY").Seconds(0.2f);
    }
}
