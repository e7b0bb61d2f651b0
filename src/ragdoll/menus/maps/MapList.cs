namespace Yaskurra;

/// <summary>Builds the list of maps.</summary>
static class MapList
{
    const float CardHeight = 236, Gap = 18, HeaderHeight = 104;
    const int VideoMaps = 3;

    public static Widget Build(Node scene, Widget ui, FadeScript fade)
    {
        var page = ui.Group("Maps").Hidden();
        page.Add("Dim", new Blocker { Dim = Palette.BackdropBottom.WithAlpha(0.9f) }).Stretched();
        // The menu's name and its way to the hub would show through the dim under the title and the back button.
        page.Image(Plates.Flat(Palette.BackdropBottom, 2), 0, HeaderHeight).Anchors = new(new Vector2(0, 1), Vector2.One);
        page.Title("CHOOSE A MAP").At(Anchor.Top, 0, -24);
        page.BackButton(() => StartManager.Instance.clickbackMap());

        var middle = page.Group("Middle").At(0, -26);
        var list = middle.Add("List", new ScrollView { Horizontal = true, Anchors = new(0, 0.5f, 1, 0) });
        var cards = Array.ConvertAll(Maps.All, map => Card(list.Content, map));
        var columns = cards.Chunk(2).Select(pair => list.Content.Column(Gap, pair.Select(map => map.card)));
        list.Holding(list.Content.Row(Gap, columns));
        Pager(middle, list);

        scene.Child("SelectMapManager").Add(new SelectMapManager
        {
            btnsChooseMap = cards,
            BtnVideo1 = Offer(middle, 1),
            BtnVideo2 = Offer(middle, 2),
            ScrollViewLevel = list,
            fade = fade,
            listMapUnlockByVideo = [.. Enumerable.Range(0, Maps.All.Length).TakeLast(VideoMaps)],
        });
        return page;
    }

    static ButtonChooseMap Card(Widget parent, MapPlan map)
    {
        var card = parent.CardButton(map.Name, 256, CardHeight);
        Picture(card, 230).Sprite = map.Picture;
        card.Heading(map.Name, 22).Sized(230, 30).At(Anchor.Bottom, 0, 46);

        var (locked, open) = (card.Group("Locked"), card.Group("Open"));
        locked.Image(Plates.Flat(Palette.Shadow.WithAlpha(0.3f), 2), 230, 144).At(Anchor.Top, 0, -14).Icon(Icons.Lock, 52);
        locked.Pill(130, 36, Palette.Amber).At(Anchor.Bottom, 0, 10).Caption($"<sprite=0> {map.Price}", 22).WithSprites(Icons.Coin);
        var best = Prefs.GetInt(PrefKeys.BestScore(map.Index));
        open.Text(best > 0 ? $"BEST {best}" : "NEW", 18).Aligned(TextAlign.Left).Sized(126, 30).At(Anchor.BottomLeft, 18, 13);
        open.Pill(96, 36, Palette.Green).At(Anchor.BottomRight, -12, 10).Caption("GO!", 22);

        // The map played last, or the first one, answers Enter.
        var cap = card.KeyCap(Key.Enter, 30).At(Anchor.TopRight, -8, -8);
        card.Updated(_ => (card.Key, cap.Visible) = MapManager.Chosen == map ? (Key.Enter, true) : (Key.None, false));

        var button = card.Node.Add(new ButtonChooseMap { indexMap = map.Index, card = card, panelBlock = locked, panelOpen = open });
        card.Clicked += button.Click;
        return button;
    }

    static UnlockMapByVideo Offer(Widget parent, int number)
    {
        var card = parent.Card(220, CardHeight, Color.Hex(0xece0ff)).At(Anchor.Right, -24, (CardHeight + Gap) * (1.5f - number));
        // Enter plays the chosen map, so the first offer, which always holds the first map still to be had, is taken on V,
        // and the second on B, the key beside it.
        var key = number == 1 ? Key.V : Key.B;
        var offer = card.Node.Add(new UnlockMapByVideo
        {
            imgMap = Picture(card, 192),
            // Between the picture and the button's key cap, which a long name would otherwise run into.
            txtName = card.Heading("", 20).Sized(196, 28).At(Anchor.Bottom, 0, 74),
            panelBlock = card.VideoButton("").Named($"Offer {number}").Sized(190, 52).At(Anchor.Bottom, 0, 12).Keyed(key),
            btnClaim = card.Button("CLAIM", Role.Go).Named($"Claim {number}").Sized(190, 52).At(Anchor.Bottom, 0, 12).Keyed(key),
        });
        card.Badge("FREE");
        offer.panelBlock.Clicked += offer.WatchVideo;
        offer.btnClaim.Clicked += offer.ClaimMap;
        return offer;
    }

    static Image Picture(Widget card, float width) => card
        .Image(Plates.Flat(Palette.Ink, 4), width + 6, width * 0.625f + 6).At(Anchor.Top, 0, -11).Image(null, width, width * 0.625f);

    /// <summary>Arrows and a bar under the list.</summary>
    static void Pager(Widget parent, ScrollView list)
    {
        const float Stride = 822;
        var track = parent.Image(Plates.Flat(Palette.FarInk, 6), 420, 12);
        track.Updated(_ => track.At(list.Node.LocalPosition.X, -288));
        track.Image(Plates.Flat(Palette.Gold, 6), 110, 12).Updated(knob => knob.At(new Vector2(Maths.Share(0, list.MaxOffset, list.Offset), 0.5f)));
        track.IconButton("Earlier maps", Icons.Back, Role.Elsewhere, () => list.ScrollTo(list.Offset - Stride), 52).At(-256, 0).Keyed(Key.Left);
        track.IconButton("More maps", Icons.Next, Role.Elsewhere, () => list.ScrollTo(list.Offset + Stride), 52).At(256, 0).Keyed(Key.Right);
    }
}
