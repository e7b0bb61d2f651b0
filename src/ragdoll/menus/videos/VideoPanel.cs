/*
 * Lays out the window and wires its buttons but holds no state: PanelReward runs the daily rewards
 * and SpecialOffer the special one. Build makes the widgets first, hands them to those components,
 * and then hooks up the clicks, since the handlers need the finished component.
 */
namespace Yaskurra;

/// <summary>Builds the panel of video rewards: the special offer on the left, and the day's five on the right.</summary>
static class VideoPanel
{
    public static Widget Build(Widget ui)
    {
        var window = ui.Group("Video rewards").Hidden();
        var panel = window.Dialog("VIDEO REWARDS", 1020, 540, ribbon: Palette.Purple).At(0, -36);
        // The window is the hidden part that the caller gets, so the panel inside it is shown here
        // and appears along with it.
        panel.Show();
        Special(panel.Slot(320, 456, Color.Hex(0xece0ff)).At(Anchor.BottomLeft, 28, 28));

        var daily = panel.Add("Daily", new Widget()).Sized(620, 456).At(Anchor.BottomRight, -28, 28);
        var stage = daily.Slot(620, 236, Color.Hex(0xbfe6ff)).At(0, -12);
        // One part for coins, one for a character or vehicle, and one for an icon that starts
        // without a picture. Those after the first carry a plus sign.
        Widget[] parts = [Part(stage, isAdded: false), Part(stage, isAdded: true), Part(stage, isAdded: true)];
        parts[0].Icon(MenuParts.Art("coins"), 130).At(0, 20);
        var reward = window.Node.Add(new PanelReward
        {
            btnVideos = [.. Enumerable.Range(1, VideoRewards.Count).Select(number => Tab(daily, number))],
            btnClaimVideoRW = daily.VideoButton("CLAIM").Sized(280, 76).At(Anchor.Bottom).Keyed(Key.Enter),
            parts = parts,
            Rw2 = Showpiece.Build(parts[1].Group("Picture").At(0, 22), 150, 160),
            Rw3 = parts[2].Icon(null, 104).At(0, 20),
            txtRwNum1 = Amount(parts[0]),
            txtRwNum2 = Amount(parts[1]),
            txtRwNum3 = Amount(parts[2]),
        });
        // Each pass has its own tab variable, so every handler keeps the index of its own button.
        foreach (var tab in reward.btnVideos) tab.thisBtnVideo.Clicked += () => reward.ShowReward(tab.index);
        reward.btnClaimVideoRW.Clicked += reward.ClaimVideoRW;
        panel.Closable(reward.ClosePanel);
        return window;

        static Label Amount(Widget part) => part.Heading("", 30).Sized(170, 40).At(0, -86);
    }

    static Widget Part(Widget stage, bool isAdded)
    {
        var part = stage.Add("Part", new Widget());
        part.Rays(180, Color.White).At(0, 20);
        if (isAdded) part.Caption("+", 44).At(-95, 20);
        return part;
    }

    static BtnVideo Tab(Widget parent, int number)
    {
        // The tabs are centred on the third: number 1 sits at -254 and 5 at 254, and with a width
        // of 112 they fill the 620 of the daily area exactly.
        var tab = parent.CardButton($"Reward {number}", 112, 102, fill: Color.White).At(Anchor.Top, (number - 3) * 127, 0);
        var frame = tab.Image(Plates.Flat(Palette.Gold, 16), 0, 0).Stretched(4, 4);
        // One picture for each number from 1 to VideoRewards.Count; a higher count needs more
        // pictures here, or the index below runs past the end.
        Sprite[] pictures = [Icons.Coin, MenuParts.Art("coins"), Icons.Chest, Icons.Crown, Icons.Gift];
        tab.Icon(pictures[number - 1], 66).At(6, -4);
        tab.Heading($"{number}", 22).At(Anchor.TopLeft, 12, -8);
        return new(number, tab, frame, tab.Icon(MenuParts.Art("done"), 44).At(Anchor.BottomRight, 8, -8));
    }

    static void Special(Widget side)
    {
        side.Rays(220, Color.White).At(0, 76);
        var offer = side.Node.Add(new SpecialOffer
        {
            txtTitleSub = side.Heading("", 22).Sized(296, 32).At(Anchor.Top, 0, -12),
            imgRWLeft = Showpiece.Build(side.Group("Picture").At(0, 80), 240, 190),
            txtContentLeft = side.Text("", 19).Sized(290, 52).At(0, -50),
            progress = side.Bar(200, 20, Palette.Purple).At(-40, -96),
            txtVideoNum = side.Heading("", 22).Sized(74, 30).At(106, -96),
            txtVideoNum1 = side.Heading("", 20).Sized(50, 28).At(38, -128),
            btnCLaimLeft = side.VideoButton("WATCH").Named("Special offer").Sized(240, 64).At(Anchor.Bottom, 0, 14).Keyed(Key.V),
        });
        side.Text("Today", 19).At(-20, -128);
        offer.btnCLaimLeft.Clicked += offer.WatchVideoLeft;
    }
}
