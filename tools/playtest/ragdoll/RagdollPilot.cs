using Pellivane.Kit;
using Yaskurra;

namespace Pellivane.Playtest;

/// <summary>
/// A stunt man: picks a pose, lets go at the top of the meter, bails out of a falling vehicle, and watches. It goes by what
/// the screen shows: the meter's drawn fill, the figure drawn in bones, the buttons, the map cards with their titles,
/// padlocks and prices, and the end panel's words and numbers.
/// </summary>
public sealed class RagdollPilot(TestApp app)
{
    public const float LongestRun = 90;

    /// <summary>How far past full a full launch aims, so that the hand's lag lands in the moment that the bar rests full.</summary>
    const float PastFull = 0.05f;

    /// <summary>A falling vehicle is left once the figure is drawn this low in the world, going over the map's edge.</summary>
    const float BailOutBelow = -5;

    const string Bone = "kit/bone", Meter = "ragdoll/hud#meter", Power = "ragdoll/hud#power";

    /// <summary>A card of the map list is drawn this big at the least; nothing else in the list that can be pressed is.</summary>
    const float CardSize = 200;

    /// <summary>The maps' titles in the order of the list, once it has been read through.</summary>
    List<string>? maps;

    /// <summary>Whether the end panel is drawn: the words on its ribbon, which end the same in any mode, are on the screen.</summary>
    public bool HasEnded => EndRibbon(app.Look()) is not null;

    /// <summary>The total that the end panel draws: the big number under its ribbon.</summary>
    public int ShownScore
    {
        get
        {
            var look = app.Look();
            var ribbon = EndRibbon(look)?.OnScreen ?? throw new PlaytestException("The end panel is not drawn.");
            var numbers = look.Pieces.Where(piece => piece.Drawable is Label label && IsNumber(label.Text) && piece.OnScreen.Top < ribbon.Bottom);
            return numbers.MaxBy(piece => piece.OnScreen.Height) is { Drawable: Label total } ? Number(total.Text) : 0;
        }
    }

    /// <summary>The gold that the wallet's pill draws.</summary>
    public int ShownGold
    {
        get
        {
            var look = app.Look();
            return World.FindAll<WalletPill>().SelectMany(pill => look.Of(pill.Node)).Select(piece => piece.Drawable).OfType<Label>()
                .Select(label => Number(label.Text)).FirstOrDefault();
        }
    }

    /// <summary>The titles of the maps, in the list's order, read off the cards a page at a time from the menu.</summary>
    public IReadOnlyList<string> Maps()
    {
        if (maps is not null) return maps;
        app.OpenMapList().Seconds(0.6f);
        maps = [];
        for (var page = 0; page == 0 || app.Offers("More maps"); page++)
        {
            if (page > 0) app.Click("More maps").Seconds(0.6f);
            var fresh = CardsInView().Select(card => card.Title).Where(title => !maps.Contains(title)).ToList();
            if (fresh.Count == 0) break;
            maps.AddRange(fresh);
        }
        app.Click("Back").Seconds(0.4f);
        return maps;
    }

    /// <summary>Goes from a menu that has just opened to a map, buying it first if its card shows a padlock.</summary>
    public RagdollPilot Visit(int map)
    {
        var title = Maps()[map];
        app.OpenMapList();
        if (ShowsPadlock(title)) app.Buy(title, () => !ShowsPadlock(title)).Seconds(0.5f);
        app.Click(title).Until(() => app.Offers("Launch")).Seconds(0.3f);
        return this;
    }

    /// <summary>The price on a map's card in the list, or 0 for one that is open.</summary>
    public int PriceOnCard(string map) =>
        ShowsPadlock(map) ? Number(Labels(Card(map)).OrderBy(label => label.Box.Center.Y).Select(label => label.Text).First()) : 0;

    /// <summary>Chooses a vehicle that the player owns.</summary>
    public RagdollPilot Board(string vehicle)
    {
        app.Click("VEHICLE").Seconds(0.5f).Click(vehicle).Seconds(0.6f);
        return this;
    }

    /// <summary>
    /// Buys a vehicle in the shop of the run, if its card shows a padlock and the wallet shows enough for the price on the
    /// card's button.
    /// </summary>
    public bool BuyVehicle(string vehicle)
    {
        app.Click("VEHICLE").Seconds(0.5f);
        app.PointOn(vehicle);
        var card = app.Buttons.First(button => button.IsCalled(vehicle)).Button.Node;
        bool Locked() => app.Look().Of(card).Any(piece => piece.PictureName == Icons.Lock.Name);
        var price = Locked() ? app.Buttons.FirstOrDefault(button => button.Button.Node != card && button.Button.Node.IsWithin(card)) : null;
        var affords = price is not null && ShownGold >= Number(price.Caption);
        if (affords) app.Buy(price!.Name, () => !Locked()).Seconds(0.5f);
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
    /// the drawn bar at every look, and its sweep from the last two. A hand that obeys at once lets go at the second look at
    /// a full bar, while the bar rests full.
    /// </summary>
    public RagdollPilot Launch(float power = 1)
    {
        var lag = app.Hands?.Reaction ?? 0;
        var aim = lag > 0 && power >= 1 ? 1 + PastFull : power;
        var (last, lastAt, sweep) = (ShownFill, Time.RealNow, 0f);
        bool Ready()
        {
            var (before, seen, now) = (last, ShownFill, Time.RealNow);
            if (now > lastAt) (sweep, last, lastAt) = ((seen - last) / (now - lastAt), seen, now);
            if (lag == 0) return seen >= aim && (aim < 1 || before >= 1);
            return seen + MathF.Max(sweep, 0) * lag >= aim && sweep > 0;
        }

        app.Press(app.PointOn("Launch")).Frames(1).Until(Ready).Release().Arrived().Frames(2);
        return this;
    }

    /// <summary>Watches a run until the end panel is up, or the launch button is back because the run did no harm.</summary>
    public bool Tumble(bool bailOut = false)
    {
        app.Fly(() =>
        {
            if (bailOut && FigureHeight() < BailOutBelow && app.Offers("Eject")) app.Hit(Key.E);
        }, () => HasEnded || app.Offers("Launch"), LongestRun, watchful: true);
        return HasEnded;
    }

    /// <summary>Takes what the end of a run offers, closes what comes up, and opens a gift that the run came by.</summary>
    public RagdollPilot Collect()
    {
        app.Seconds(1.9f);
        while (true)
        {
            if (app.Offers("Close")) app.Click("Close").Seconds(1.2f);
            else if (FreeGift() is { } gift) app.Tap(gift.Point).Seconds(1.2f);
            else break;
        }
        if (app.Offers("CLAIM")) app.Click("CLAIM").Seconds(0.3f);
        return this;
    }

    public RagdollPilot Again()
    {
        Collect();
        app.Click("AGAIN").Seconds(0.7f);
        return this;
    }

    /// <summary>The free choice of a gift: of the amounts of coins offered on buttons, the smaller; the bigger asks for an ad.</summary>
    ReachableButton? FreeGift() =>
        app.Buttons.Where(button => button.Caption.StartsWith('+') && IsNumber(button.Caption[1..])).MinBy(button => Number(button.Caption));

    /// <summary>How full the meter's bar is drawn: the width of its fill over that of its frame.</summary>
    float ShownFill
    {
        get
        {
            var look = app.Look();
            var (frame, fill) = (look.Showing(Meter).FirstOrDefault(), look.Showing(Power).FirstOrDefault());
            return frame is null || fill is null ? 0 : Math.Clamp(fill.OnScreen.Width / frame.OnScreen.Width, 0, 1);
        }
    }

    /// <summary>How high in the world the figure is drawn, by the middle of its bones; far above anything if it is not drawn.</summary>
    float FigureHeight()
    {
        var look = app.Look();
        var bones = look.Pieces.Where(piece => piece.PictureName == Bone).Select(piece => piece.OnScreen).ToList();
        return bones.Count == 0 ? float.MaxValue : look.ToWorld(bones.Aggregate((all, box) => all.Union(box))).Center.Y;
    }

    bool ShowsPadlock(string map)
    {
        var card = Card(map);
        return app.Look().Of(card).Any(piece => piece.PictureName == Icons.Lock.Name);
    }

    /// <summary>A map's card, paged into view as a player pages the list to it: on, if it comes after all in view, or back.</summary>
    Node Card(string map)
    {
        var order = Maps().ToList();
        for (var page = 0; page <= order.Count; page++)
        {
            var inView = CardsInView().ToList();
            if (inView.Find(card => card.Title == map).Node is { } found) return found;
            var onwards = inView.Count > 0 && order.IndexOf(inView[^1].Title) < order.IndexOf(map);
            app.Click(onwards ? "More maps" : "Earlier maps").Seconds(0.6f);
        }
        throw new PlaytestException($"The card of {map} did not come into view.");
    }

    /// <summary>
    /// The map cards in view, in the list's order: by columns from the left, each from the top. A card counts when a press on
    /// its middle would land on it, so that its padlock and its title are in view, not cut off at the list's edge.
    /// </summary>
    IEnumerable<(Node Node, string Title)> CardsInView()
    {
        var look = app.Look();
        return from button in app.Buttons
               let box = look.OnScreen(button.Button.Node)
               where box is { Width: >= CardSize, Height: >= CardSize } && Ui.At(box.Value.Center)?.Node.IsWithin(button.Button.Node) == true
               orderby MathF.Round(box.Value.Center.X), -box.Value.Center.Y
               let title = Title(button.Button.Node, box.Value)
               where title is not null
               select (button.Button.Node, title);
    }

    /// <summary>A card's title: the highest words in its lower half, under the picture.</summary>
    string? Title(Node card, Rect box) =>
        Labels(card).Where(label => label.Box.Center.Y < box.Center.Y).OrderByDescending(label => label.Box.Center.Y).Select(label => label.Text)
            .FirstOrDefault();

    IEnumerable<(string Text, Rect Box)> Labels(Node card) =>
        app.Look().Of(card).Where(piece => piece.Drawable is Label { Text.Length: > 0 }).Select(piece => (((Label)piece.Drawable).Text, piece.OnScreen));

    static Seen? EndRibbon(Eyes look) => look.Pieces.FirstOrDefault(piece => piece.Drawable is Label label && label.Text.EndsWith(" COMPLETED!"));

    static bool IsNumber(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);

    static int Number(string text) => int.TryParse(string.Concat(text.Where(char.IsAsciiDigit)), out var number) ? number : 0;
}
