namespace Yaskurra;

/// <summary>The number reel: three digits that turn whenever the panel opens, and pay what they stop on.</summary>
public sealed class PanelWatchVideo : Component
{
    const int Steps = 21;

    /// <summary>Hundreds first.</summary>
    public required Label[] txtNumber;

    public required PushButton btnCancel;

    /// <summary>The real seconds between two steps.</summary>
    public float durationFrame = 0.09f;

    /// <summary>Builds the panel, hidden. Its button hides it, unless it is given something else to do.</summary>
    public static Dialog Build(Widget ui, Action? onClose = null)
    {
        var panel = ui.Dialog("LUCKY NUMBER", 560, 380, ribbon: Palette.Purple);
        var windows = Enumerable.Range(0, 3).Select(_ => panel.Card(110, 150, Palette.BackdropTop)).ToList();
        panel.Row(14, [panel.Icon(Icons.Coin, 84), .. windows]).At(0, 34);
        panel.Node.Add(new PanelWatchVideo
        {
            txtNumber = [.. windows.Select(window => window.Title("0", 100))],
            btnCancel = panel.Button("CANCEL", Role.Go, onClose ?? panel.Hide).Named("Close reel").At(Anchor.Bottom, 0, 34).Keyed(Key.Enter),
        });
        return panel;
    }

    protected override void OnEnable() => Run(Turn());

    IEnumerable<Wait> Turn()
    {
        (btnCancel.Text, btnCancel.Visible) = ("CANCEL", false);
        var prize = 0;
        for (var count = 0; count < Steps; count++)
        {
            yield return Wait.RealSeconds(durationFrame);
            prize = Step();
        }

        if (GUIManager.Instance is null) GUIManager.Reward(prize);
        else CoinManager.Earn(prize);
        Play(KitSounds.Buy);
        (btnCancel.Text, btnCancel.Visible) = ("DONE!", true);
    }

    int Step()
    {
        ReadOnlySpan<int> number = [Dice.Range(1, 10) == 9 ? Dice.Range(3, 10) : Dice.Range(0, 3), Dice.Range(1, 10), Dice.Range(1, 10)];
        for (var i = 0; i < number.Length; i++) txtNumber[i].ShowNumber(number[i]);
        Play(KitSounds.Tick);
        return number[0] * 100 + number[1] * 10 + number[2];
    }

    static void Play(Sound sound)
    {
        if (!SoundScript.muteSound) Audio.Play(sound);
    }
}
