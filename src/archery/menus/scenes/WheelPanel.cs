/*
 * Draws the wheel, its lamps, the spin button and the result dialog, then gives them to a
 * LuckySpin, which runs the spin from Buy to Claim. The same slots list feeds the drawn wheel and
 * LuckySpin, so a winning index means the same slot in both.
 */
namespace Tesmarin;

/// <summary>The lucky wheel on its stand, and the panel of its result.</summary>
static class WheelPanel
{
    const float Size = 640, Y = 50;

    public static void Fill(Widget page, MainMenu menu)
    {
        var slots = WheelSlot.ReadAll();
        page.Title("LUCKY WHEEL", 76).At(0, 478);
        page.Image(MenuParts.Art("stand"), 400, 300).At(0, Y - 270);
        var wheel = page.PrizeWheel(Size, [.. slots.Select(slot => (slot.Prize.Icon, slot.Prize.Text))]).At(0, Y);

        var lamps = wheel.Icon(MenuParts.Art("lamps"), Size * 1.1f);
        // The lamps were added to the wheel later and would otherwise cover the pointer.
        wheel.Pointer.Node.BringToFront();
        lamps.Node.Add(new LuckyAnimation { lightLucky = lamps.Icon(MenuParts.Art("lamps"), Size * 1.1f) });

        var buy = page.Button($"SPIN  <sprite=0> {LuckySpin.Price}", Role.Pay).Named("Spin")
            .Sized(440, 120).At(0, -490).Keyed(Key.Enter);
        buy.Label.WithSprites(Icons.Coin);
        // Lies over the spin button and is 12 wider on each side. LuckySpin shows it with a reason
        // in place of this text.
        var cover = page.Button("Wait", Role.Locked).Sized(464, 128).At(0, -490).Hidden();
        cover.Interactable = false;

        var result = page.Dialog("YOU WIN!", 520, 600, ribbon: Palette.Amber);
        var (picture, name, amount) = result.PrizeShow(54);
        var spin = page.Node.Add(new LuckySpin
        {
            mainMenu = menu,
            slots = slots,
            container = wheel.Disc,
            backGround = result,
            picture = picture,
            prizeName = name,
            coinText = amount,
            btn = cover,
            light = lamps,
        });
        buy.Clicked += spin.Buy;
        result.Button("CLAIM", Role.Go, spin.Claim).Sized(320, 96).At(Anchor.Bottom, 0, 30).Keyed(Key.Enter);
    }
}
