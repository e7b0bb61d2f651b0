/*
 * Lays out the wheel beside its spin button and countdown badge, then hands them to a SpinManager,
 * which runs the spins and pays the prizes.
 */
namespace Yaskurra;

/// <summary>Builds the lucky wheel's panel.</summary>
static class WheelPanel
{
    /// <summary>
    /// The wheel's faces and SpinManager's gifts both come from this array, so a segment's index
    /// means the same prize in each. Eight segments take 45 degrees each, and a big prize is as
    /// likely as a small one.
    /// </summary>
    static readonly Prize[] Segments =
    [
        Prize.Coins(100), new(GiftType.magnet, 1), Prize.Coins(300), new(GiftType.x2, 1),
        Prize.Coins(150), new(GiftType.vane, 1), Prize.Coins(1000), Prize.Coins(200),
    ];

    public static Widget Build(Widget ui)
    {
        var panel = ui.Dialog("LUCKY WHEEL", 860, 540, ribbon: Palette.Purple).At(0, -26).Closable();
        var wheel = panel.PrizeWheel(440, [.. Segments.Select(prize => (prize.Icon, $"{prize.number}"))]).At(-176, -26);
        wheel.Ticked += () => SoundMusicManager.Play(KitSounds.Tick);

        panel.Character("Mr. Magic", 236, -20, 180).Animator.Play("wave");
        panel.Text("A free spin every hour!", 24).At(236, -54);
        var badge = panel.Pill(220).At(236, -108);
        var spin = panel.Node.Add(new SpinManager
        {
            gifts = Segments,
            Spin = wheel,
            btnClose = panel.CloseButton!,
            btnVideo = panel.Button("SPIN", Role.Go).Sized(280, 84).At(236, -192).Keyed(Key.Enter),
            ImgTime = badge,
            txtTime = badge.Caption("", 24),
        });
        spin.btnVideo.Clicked += spin.WatchVideoToSpin;
        return panel;
    }
}
