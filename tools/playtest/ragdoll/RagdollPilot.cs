using Pellivane.Kit;
using Yaskurra;

namespace Pellivane.Playtest;

/// <summary>
/// A stunt man: picks a pose, lets go at the top of the meter, bails out of a falling vehicle, and watches. It goes by what
/// the screen shows: the meter's drawn fill, the figure, the buttons, the cards and the labels.
/// </summary>
public sealed class RagdollPilot(TestApp app)
{
    public const float LongestRun = 90;

    /// <summary>How far past full a full launch aims, so that the hand's lag lands in the moment that the bar rests full.</summary>
    const float PastFull = 0.05f;

    /// <summary>What comes up over the end panel, from the front.</summary>
    static readonly string[] PopUps = ["Close", "Open and close"];

    /// <summary>The figure on the screen.</summary>
    public static PlayerMovement Body => PlayerControlManager.Instance.playerMovement;

    /// <summary>Whether the end panel is on the screen.</summary>
    public static bool HasEnded => GUIManager.Instance!.scoreEndGame.panel.IsRunning;

    /// <summary>The gold that the wallet's pill shows.</summary>
    public int ShownGold => World.FindAll<WalletPill>().Where(pill => pill.IsRunning).Select(pill => Number(pill.Label.Text)).FirstOrDefault();

    /// <summary>Goes from a menu that has just opened to a map, buying it first if its card shows a padlock.</summary>
    public RagdollPilot Visit(int map)
    {
        var name = Maps.All[map].Name;
        app.OpenMapList();
        if (ShowsPadlock(name)) app.Buy(name, () => !ShowsPadlock(name)).Seconds(0.5f);
        app.Click(name).Until(() => app.Scene == RagdollGame.RunSceneName).Seconds(0.3f);
        return this;
    }

    /// <summary>The price on a map's card in the list, or 0 for one that is open.</summary>
    public int PriceOnCard(string map) =>
        ShowsPadlock(map) ? Number(Card(map).Node.Find("Locked")!.AllBelow<Label>().Single().Text) : 0;

    /// <summary>Chooses a vehicle that the player owns.</summary>
    public RagdollPilot Board(string vehicle)
    {
        app.Click("VEHICLE").Seconds(0.5f).Click(vehicle).Seconds(0.6f);
        return this;
    }

    /// <summary>Buys a vehicle in the shop of the run, if the wallet shows enough for the price on its button.</summary>
    public bool BuyVehicle(string vehicle)
    {
        app.Click("VEHICLE").Seconds(0.5f);
        var ware = $"Unlock {vehicle}";
        var affords = app.Offers(ware) && ShownGold >= Number(app.Buttons.First(button => button.Name == ware).Caption);
        if (affords) app.Buy(ware, () => !app.Offers(ware)).Seconds(0.5f);
        app.Click("Close").Seconds(0.4f);
        return affords;
    }

    public RagdollPilot Pose(int presses)
    {
        for (var i = 0; i < presses; i++) app.Click("Next pose").Seconds(0.15f);
        return this;
    }

    /// <summary>
    /// Holds the launch button and lets go when the meter will be so full by the time the hand obeys: the fill is read off
    /// the bar frame by frame, and its sweep from the last two.
    /// </summary>
    public RagdollPilot Launch(float power = 1)
    {
        var lag = app.Hands?.Reaction ?? 0;
        var aim = lag > 0 && power >= 1 ? 1 + PastFull : power;
        var (last, sweep) = (ShownFill, 0f);
        bool Ready()
        {
            var seen = ShownFill;
            (sweep, last) = ((seen - last) / MathF.Max(Time.RealDelta, 1e-4f), seen);
            return seen + MathF.Max(sweep, 0) * lag >= aim && (lag == 0 || sweep > 0);
        }

        app.Press(app.PointOn("Launch")).Frames(1).Until(Ready).Release().Arrived().Frames(2);
        return this;
    }

    /// <summary>Watches a run until the end panel is up, or the launch button is back because the run did no harm.</summary>
    public bool Tumble(bool bailOut = false)
    {
        app.Fly(() =>
        {
            if (bailOut && Body.Node.Y < -5 && app.Offers("Eject")) app.Hit(Key.E);
        }, () => HasEnded || app.Offers("Launch"), LongestRun);
        return HasEnded;
    }

    /// <summary>Takes what the end of a run offers, and closes what comes up.</summary>
    public RagdollPilot Collect()
    {
        app.Seconds(1.9f);
        while (Array.Find(PopUps, app.Offers) is { } popUp) app.Click(popUp).Seconds(1.2f);
        if (app.Offers("CLAIM")) app.Click("CLAIM").Seconds(0.3f);
        return this;
    }

    public RagdollPilot Again()
    {
        Collect();
        app.Click("AGAIN").Seconds(0.7f);
        return this;
    }

    /// <summary>The total that the end panel shows.</summary>
    public static int ShownScore => Number(ScoreManager.Instance.txtScore.Text);

    /// <summary>How full the meter's bar is drawn: an overshoot shows as a full bar, or an empty one.</summary>
    static float ShownFill => Math.Clamp(PlayerControlManager.Instance.progressBar.Fill, 0, 1);

    bool ShowsPadlock(string map) => Card(map).Node.Find("Locked")?.Get<Widget>()?.IsRunning == true;

    /// <summary>A map's card, wheeled into view as a player scrolls the list to it.</summary>
    Button Card(string map)
    {
        app.PointOn(map);
        return app.Buttons.FirstOrDefault(button => button.Name == map)?.Button
            ?? throw new PlaytestException($"The card of {map} is not on the screen.");
    }

    static int Number(string text) => int.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), out var number) ? number : 0;
}
