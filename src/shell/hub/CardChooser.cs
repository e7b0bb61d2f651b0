namespace Pellivane.Shell;

/// <summary>
/// The keys of a hub menu. The arrows choose a game in reading order, its card is ringed, and its PLAY answers Enter.
/// </summary>
public sealed class CardChooser : Component
{
    /// <summary>The game last chosen, the same in both menus; the first when the program starts, the one left on a return.</summary>
    static int chosen;

    /// <summary>Each list of cards, with how many stand in a row; one card a game, in the order of the games.</summary>
    public required IReadOnlyList<(Node List, int Columns, IReadOnlyList<(Widget Ring, PushButton Play)> Cards)> lists;

    public static void Remember(Game game) => chosen = GameInfo.All.ToList().FindIndex(info => info.Game == game);

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (lists.FirstOrDefault(list => list.List.IsActive) is not { Cards.Count: > 0 } shown) return;
        var step = Input.KeyDown(Key.Right) ? 1 : Input.KeyDown(Key.Left) ? -1
            : Input.KeyDown(Key.Down) ? shown.Columns : Input.KeyDown(Key.Up) ? -shown.Columns : 0;
        if (step == 0 || chosen + step < 0 || chosen + step >= shown.Cards.Count) return;
        chosen += step;
        Audio.Play(KitSounds.Tick);
        Show();
    }

    void Show()
    {
        foreach (var (_, _, cards) in lists)
            foreach (var (index, (ring, play)) in cards.Index())
            {
                ring.Visible = index == chosen;
                play.Key = index == chosen ? Key.Enter : Key.None;
            }
    }
}
