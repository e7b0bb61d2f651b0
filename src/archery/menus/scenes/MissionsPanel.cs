/*
 * Builds the widgets of both pages and hands them to the components that drive them. Fill lays out
 * the daily box, then has Slots and Achievements make the two lists; both get a row's look from
 * Row and hook its claim button to that row's own component. Row leaves the texts blank and
 * returns a SliderMission through which they can be filled. Both lists end up in one BoxMission,
 * kept in menu.boxMission.
 */
namespace Tesmarin;

/// <summary>The missions panel's two pages: the daily slots over their box, and the list of achievements.</summary>
static class MissionsPanel
{
    const float RowWidth = 620, RowHeight = 136, Gap = 10, Top = -150;

    /// <returns>The tabs of the two pages.</returns>
    public static TapButton[] Fill(Node scene, Dialog panel, MainMenu menu)
    {
        var tables = scene.Child("Tables");
        var (daily, awards) = (panel.Group("DAILY"), panel.Group("AWARDS"));
        (daily.Clips, awards.Clips) = (true, true);
        var tabs = panel.TabsFor(daily, awards);

        var box = daily.Slot(RowWidth, 250, Palette.BackdropTop).At(Anchor.Bottom, 0, 84);
        daily.Text("New missions at noon and at midnight", 28).At(Anchor.Bottom, 0, 30);
        var rays = box.Rays(250).At(-180, 0);
        var chest = box.Add("Daily box", new Button(Icons.Chest)).Sized(180, 180).At(-180, 0);
        box.Title("DAILY BOX", 44).At(110, 76);
        Image[] marks = [.. Enumerable.Range(0, DailyRule.SlotCount).Select(_ => box.Pill(68, 68))];
        box.Row(12, marks).At(110, 0);

        // The initializer runs before Add and the assignment, so menu.boxMission is not yet set
        // while the rows are being built. The chest can be hooked to it only after this statement.
        menu.boxMission = panel.Node.Add(new BoxMission
        {
            main = menu,
            random = Slots(daily, tables.Add(new GameMagMission()).missionCfg, menu),
            test = Achievements(awards, tables.Add(new GameMng()).achievementCfg, menu),
            lockUp = chest.Icon(Icons.Lock, 76).At(56, -56),
            unlocked = rays,
            ticks = Array.ConvertAll(marks, mark => Tick(mark, 68)),
            hint = box.Caption("", 30).At(110, -76),
            pick = tabs[0].backGround.Dot(),
            pickAchi = tabs[1].backGround.Dot(),
        });
        chest.Clicked += menu.boxMission.BoxMissionReward;
        return tabs;
    }

    /// <summary>
    /// Puts one row in the slot's holder for each table index that DailyRule.RowsOf gives. These
    /// rows get no position of their own, so they lie over one another, and RandomMission holds the
    /// whole set in test.
    /// </summary>
    static RandomMission[] Slots(Widget page, Mission table, MainMenu menu) =>
    [
        .. Enumerable.Range(0, DailyRule.SlotCount).Select(slot =>
        {
            // Each slot sits 146 below the last, a row and its gap: slot 0 at -150, slot 1 at
            // -296.
            var holder = page.Add($"Slot {slot + 1}", new Widget()).Sized(RowWidth, RowHeight)
                .At(Anchor.Top, 0, Top - slot * (RowHeight + Gap));
            holder.Node.Add(new TweenMission { number = 0.2f + 0.08f * slot });
            return holder.Node.Add(new RandomMission(slot) { test = [.. DailyRule.RowsOf(slot).Select(row =>
            {
                var face = Row(holder, table.Rows[row], $"Claim mission {slot + 1}");
                var mission = face.Node.Add(new MissionTesting(row) { main = menu, slier = face });
                face.btnClam.Clicked += mission.Clamping;
                return mission;
            })] });
        }),
    ];

    static Testing[] Achievements(Widget page, Mission table, MainMenu menu)
    {
        var rows = new List<Testing>();
        // Index comes before Where, so a Testing keeps its row's place in the table. If only row 1
        // has no tiers, the list starts with Testing 0 and Testing 2.
        foreach (var (index, row) in table.Rows.Index().Where(entry => entry.Item.Tiers.Count > 0))
        {
            var face = Row(page, row, $"Claim award {index}");
            // Counts the rows kept so far, not table places, so the numbers run 0.15, 0.19, 0.23
            // even where a row was skipped.
            face.Node.Add(new TweenAchievement { number = 0.15f + 0.04f * rows.Count });
            rows.Add(face.Node.Add(new Testing(index) { main = menu, sliderMission = face }));
            face.btnClam.Clicked += rows[^1].Clamping;
        }
        page.Scroll(RowWidth + 28, 904).At(Anchor.Top, 0, Top)
            .Holding(page.Column(Gap, rows.Select(row => row.Node.Need<Widget>())), margin: 0)
            .Node.Add(new TweenMission { number = 0.1f });
        return [.. rows];
    }

    static SliderMission Row(Widget parent, MissionBaseLv mission, string claimName)
    {
        var row = parent.Slot(RowWidth, RowHeight);
        row.Icon(Sprite.Load(mission.Picture), 84).At(Anchor.Left, 14);
        var bar = row.Bar(340, 38, Palette.Green).At(Anchor.Left, 110, -26);
        bar.Sprite = Plates.Flat(Palette.FarInk, 19);

        var purse = row.Slot(148, 120, Palette.Cream).At(Anchor.Right, -8);
        var reward = purse.Add("Reward", new Widget()).Sized(148, 48);
        var claim = purse.Button("CLAIM", Role.Go).Named(claimName).Sized(140, 66).At(Anchor.Bottom, 0, 4);
        claim.TextSize = 28;
        var amount = reward.Heading("", 32).At(24, 0);
        var icon = reward.Icon(null, 44);
        // Claim can come and go and the amount can change width, so both places are worked out
        // anew at each update. The reward moves up 34 to make room for the button, and the icon
        // keeps left of the text: an amount 60 wide puts it at -34.
        reward.Updated(_ =>
        {
            reward.At(0, claim.Visible ? 34 : 0);
            icon.At(-amount.TextBounds.Width / 2 - 4, 0);
        });
        // As large as the purse and added after the reward and the button, so it covers both when
        // shown.
        var complete = purse.Slot(148, 120, Palette.Sand);
        Tick(complete, 84);
        return row.Node.Add(new SliderMission
        {
            slider = bar,
            describeTest = row.Heading("", 29).Aligned(TextAlign.Left).Sized(346, 44).At(Anchor.Left, 110, 26),
            valueTest = bar.Caption("", 26).Sized(310, 36),
            rewardIcon = icon,
            rewardText = amount,
            btnClam = claim,
            completeObj = complete,
        });
    }

    static Image Tick(Widget parent, float size)
    {
        var disc = parent.Image(Plates.Rounded(Palette.Green, size / 2), size, size).Named("Tick");
        disc.Icon(Icons.Tick, size * 0.66f);
        return disc;
    }
}
