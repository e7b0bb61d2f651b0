/*
 * Builds the hidden calendar window: a dialog with one card for each prize in Week, a button that
 * doubles the reward, and the DailyManager that runs them. Day makes a card and its
 * ButtonGetCoin_Daily, and Build then connects the clicks to the manager. The manager decides when
 * the window opens.
 */
namespace Yaskurra;

/// <summary>Builds the calendar.</summary>
static class Calendar
{
    /// <summary>
    /// In order of the days. It must hold as many prizes as DailyManager.Days, because the manager
    /// uses the day's number to index the cards made from it.
    /// </summary>
    static readonly Prize[] Week =
    [
        Prize.Coins(200), new(GiftType.magnet, 2), Prize.Coins(400), new(GiftType.vane, 2), Prize.Coins(700), new(GiftType.x2, 3),
        Prize.Coins(1500),
    ];

    public static void Build(Node scene, Widget ui)
    {
        var window = ui.Group("Calendar").Hidden();
        var panel = window.Dialog("DAILY REWARD", 860, 540, ribbon: Palette.Amber).At(0, -26);
        // The dialog is shown inside a window that is still hidden, so the window's PanelAnimator
        // alone opens and closes both.
        panel.Show();
        var daily = scene.Child("DailyManager").Add(new DailyManager
        {
            winDaily = window.Node.Add(new PanelAnimator()),
            btnGetCoin = [.. Week.Select((prize, index) => Day(panel, index + 1, prize))],
            btnX2 = panel.VideoButton("DOUBLE IT").Sized(280, 68).At(Anchor.BottomRight, -34, 24),
        });
        panel.Text("Come back every day for more.", 24).Aligned(TextAlign.Left).Sized(460, 60).At(Anchor.BottomLeft, 40, 30);
        foreach (var day in daily.btnGetCoin) day.btn.Clicked += daily.Take;
        daily.btnX2.Clicked += daily.X2Gift;
        panel.Closable(daily.clickBackDaily);
    }

    static ButtonGetCoin_Daily Day(Widget panel, int number, Prize prize)
    {
        var isLast = number == DailyManager.Days;
        // Decided once, as the card is built. When the character is already owned, the last day
        // shows and pays its 1500 coins instead.
        var isCharacter = isLast && !Unlocks.Has(ButtonGetCoin_Daily.Character);
        var (title, size) = (ButtonGetCoin_Daily.TitleOf(number), isLast ? new Vector2(216, 368) : new(176, 176));
        // Days 1 to 6 fill two rows of three, 192 apart, and the last takes a fourth column. Day 5
        // gives column 1 and row 1, so x is 226 and y is -248; day 7 gives x 610 and y -56. Its
        // height of 368 spans both rows: two cards of 176 and the gap of 16.
        var card = panel.CardButton(title, size.X, size.Y, fill: isLast ? Color.Hex(0xece0ff) : Color.White)
            .At(Anchor.TopLeft, 34 + 192 * (isLast ? 3 : (number - 1) % 3), -56 - 192 * ((number - 1) / 3 % 2));

        var today = card.Group("Today");
        today.Image(Plates.Flat(Palette.Spark, 16), 0, 0).Stretched(4, 4);
        today.Rays(isLast ? 206 : 150);
        today.Badge("TAKE").At(Anchor.Bottom, 0, -14).Pulsing();
        today.KeyCap(Key.Enter, 30).At(Anchor.TopRight, -10, -10);
        // Enter belongs to the card whose light is on, and is let go once that day is taken.
        card.Updated(day => day.Key = today.Visible ? Key.Enter : Key.None);
        card.Pill(120, 36, isLast ? Palette.Purple : Palette.Blue).At(Anchor.Top, 0, -10).Caption(title, 22);
        if (isCharacter) card.Character(ButtonGetCoin_Daily.Character, 0, -112, 200).Animator.Play("wave");
        else card.Icon(isLast ? Icons.Chest : prize.Icon, isLast ? 160 : 72).At(0, 2);
        card.Heading(isCharacter ? ButtonGetCoin_Daily.Character : $"+{prize.number}").At(Anchor.Bottom, 0, 18);

        return card.Node.Add(new ButtonGetCoin_Daily
        {
            number = number,
            prize = prize,
            IsCharacter = isCharacter,
            btn = card,
            today = today,
            block = card.Image(Plates.Flat(Palette.Sand.WithAlpha(0.7f), 16), 0, 0).Stretched(4, 4),
            done = card.Icon(MenuParts.Art("done"), 84),
        });
    }
}
