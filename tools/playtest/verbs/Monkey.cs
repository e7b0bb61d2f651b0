/*
 * Plays an app at random for a number of seconds and keeps a short trail of its inputs. Play hands
 * the time to Romp, which plays in rounds, and each round calls Act until its time is up or the
 * app leaves the chosen place. The draws come from one cup seeded by the setup, so adding or
 * reordering a draw changes what a seed replays. Play disposes the app, so an instance serves one
 * play.
 */
using Pellivane.Kit;

namespace Pellivane.Playtest;

/// <summary>Does anything that a player could, at random, in one game or else on the hub.</summary>
sealed class Monkey(TestApp app, Game? game)
{
    static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.Space, Key.Space, Key.Shift, Key.F, Key.C, Key.Enter];

    static readonly Vector2[] Windows = [new(1280, 720), new(1280, 720), new(720, 1280), new(800, 800), new(1920, 600), new(320, 240)];

    readonly DiceCup dice = new(app.Setup.Seed);
    readonly HashSet<string> pressed = [];

    /// <summary>
    /// Note keeps the newest 25; a failed play adds up to 15 log lines past that limit, so they
    /// push no input out.
    /// </summary>
    public Queue<string> LastInputs { get; } = [];

    public int Inputs { get; private set; }

    public int ButtonsPressed => pressed.Count;

    /// <summary>The files that the play left in the data folder, by their paths in it.</summary>
    public Dictionary<string, string> Leftovers { get; } = [];

    /// <summary>
    /// Reaches 5% beyond each edge: in a window 1280 wide, x runs from -64 to 1344.
    /// </summary>
    Vector2 Anywhere => Screen.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    public void Play(float seconds)
    {
        using var running = app;
        try
        {
            Romp(seconds);
        }
        catch (PlaytestException)
        {
            foreach (var line in app.LogLines.TakeLast(15)) LastInputs.Enqueue($"  log: {line}");
            throw;
        }

        // Pausing writes out all that is waiting to be written.
        app.App.SetPaused(true);
        foreach (var (name, text) in app.SavedFiles()) Leftovers[name] = text;
        app.App.SetPaused(false);
    }

    void Romp(float seconds)
    {
        for (var played = 0f; played < seconds;)
        {
            if (game is { } chosen) app.Resize(1280, 720).Seconds(1).Enter(chosen);
            var (began, length) = (Time.RealNow, MathF.Min(seconds - played, dice.Range(20f, 150f)));
            while (Time.RealNow - began < length && app.IsOnHub == game is null) Act();
            // Counts at least one second a round, so that rounds which end at once still use up
            // the time and the loop finishes.
            played += MathF.Max(1, Time.RealNow - began);

            Note("goes home");
            foreach (var key in Keys) app.Hold(key, false);
            // Letting go may itself press something, such as a card on the hub that leads elsewhere.
            app.HoldPointer(false).Frames(3).GoHome();
            if (dice.Chance(0.15f)) app.Restart(later: TimeSpan.FromHours(dice.Range(0, 30))).Seconds(4).GoHome();
        }
    }

    void Act()
    {
        // The bounds are cumulative: a roll of 57 fails "< 57" and presses, while 65 to 86, 22
        // rolls, toggle a key.
        switch (dice.Range(0, 100))
        {
            case < 30: PressButton(); break;
            case < 42: Do("taps", Anywhere, point => app.Tap(point)); break;
            case < 57: Do("drags", (From: Anywhere, To: Anywhere), drag => app.Drag(drag.From, drag.To)); break;
            // The pointer stays down afterwards, until a later act or the end of the round lets
            // go, hence the release first.
            case < 65: Do("presses at", Anywhere, point => app.Release().Press(point)); break;
            case < 87: Do("toggles", dice.Pick(Keys), key => app.Hold(key, !Input.KeyHeld(key))); break;
            case < 89: Do("wheels", dice.Range(-3, 4), turn => app.MoveTo(Anywhere).Wheel(turn)); break;
            case < 90: Do("types", "Zoë <size=99>&\"", text => app.Type(text)); break;
            case < 91: Do("hits", Key.Escape, key => app.Hit(key)); break;
            case < 93: Do("resizes to", dice.Pick(Windows), size => app.Resize(size.X, size.Y)); break;
            case < 95: Do("looks away; minimised:", dice.Chance(0.5f), LookAway); break;
            default: Do("waits", dice.Range(1f, 5f), seconds => app.Seconds(seconds)); break;
        }
        app.Frames(dice.Range(1, 20));
        app.App.DrawList.DrawWorld();
        // The rich run starts with 2,000,000,000 gold, so an int sum that passed 2,147,483,647
        // would wrap and show here as a negative.
        if (app.Gold < 0 || app.Stars < 0) throw new PlaytestException($"The wallet holds {app.Gold} gold and {app.Stars} stars.");
    }

    void PressButton()
    {
        if (app.ShowsAd && dice.Chance(0.6f)) Do("watches the ad for", 3.2f, seconds => app.Seconds(seconds));

        // Left to chance, it would walk out of every screen before it had tried anything there.
        var buttons = app.Buttons.Where(button => !TestApp.LooksLikeExit(button) || dice.Chance(0.25f)).ToList();
        // A screen with nothing but exits can lose them all to the dice; Act then just runs its
        // frames.
        if (buttons.Count == 0) return;
        var choice = dice.Pick(buttons);
        pressed.Add($"{app.Scene}/{choice.Button.Node}");
        Do("clicks", choice, button => app.Release().Tap(button.Point));
        if (dice.Chance(0.2f)) Do("clicks again", choice, button => app.Tap(button.Point));
    }

    void LookAway(bool minimised)
    {
        app.App.SetFocused(false);
        app.App.SetPaused(minimised);
        app.Clock.Advance(TimeSpan.FromMinutes(dice.Range(0, 90)));
        app.App.SetPaused(false);
        app.App.SetFocused(true);
    }

    void Do<T>(string verb, T what, Action<T> act)
    {
        // Noted before it acts, so an input that throws is already in the trail, under the scene
        // it was made in.
        Note($"{verb} {what}");
        act(what);
    }

    void Note(string input)
    {
        Inputs++;
        LastInputs.Enqueue($"{Time.RealNow:0.00} s, {app.Scene}: {input}");
        if (LastInputs.Count > 25) LastInputs.Dequeue();
    }
}
