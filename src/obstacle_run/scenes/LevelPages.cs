/*
 * Lays out the level selection screen and wires it to a MainMenu. Build creates the menu object
 * before the buttons, because their handlers and their Updated callbacks refer to it. The page
 * number lives in the menu alone; arrows and dots read it back rather than keeping a copy. Column
 * makes one card and gives its widgets to a LevelColumn, which starts with blank texts and no
 * picture.
 */
namespace Vorpane;

/// <summary>The menu's level pages: three cards between two arrows.</summary>
static class LevelPages
{
    /// <summary>
    /// The pitch is the card's width plus a gap of 20, so a wider card needs a wider pitch.
    /// </summary>
    const float CardWidth = 328, CardHeight = 500, CardPitch = 348;

    /// <summary>Fills the group, and returns the menu that works it, which is still to be put on a node.</summary>
    public static MainMenu Build(Widget pages, Widget firstPanel, Node course)
    {
        pages.Backdrop(GameInfo.Of(Game.ObstacleRun).Deep);
        pages.Title("SELECT LEVEL").At(Anchor.Top, 0, -22);
        var cards = pages.Group("Cards");
        // Places count from -1, so three columns get -1, 0 and 1 and stand at x = -348, 0 and 348,
        // centred on the screen.
        var menu = new MainMenu
        {
            localGamePlay = firstPanel,
            course = course,
            stageLevel = pages,
            cards = cards,
            columns = [.. Enumerable.Range(-1, MainMenu.Columns).Select(place => Column(cards, place))],
        };

        pages.BackButton(menu.ShowFirstPanel);
        // Pages count from 0, so this arrow goes dead on page 0 and the next one on Pages - 1.
        // That keeps the number in range from both the buttons and their keys.
        pages.IconButton("Previous page", Icons.Back, Role.Elsewhere, menu.PreviousPage, 76).At(-576, 0).Keyed(Key.Left)
            .Updated(button => button.Interactable = menu.numberPage > 0);
        pages.IconButton("Next page", Icons.Next, Role.Elsewhere, menu.NextPage, 76).At(576, 0).Keyed(Key.Right)
            .Updated(button => button.Interactable = menu.numberPage < MainMenu.Pages - 1);
        // One dot for each page; the gold one is the page whose index equals numberPage.
        pages.Row(12, Enumerable.Range(0, MainMenu.Pages).Select(page => pages.Image(Plates.Flat(Color.White, 8), 16, 16)
            .Updated(dot => dot.Color = page == menu.numberPage ? Palette.Gold : Palette.Muted))).At(0, -278);
        pages.Text(PanelParts.StarAdvice, 20, Palette.Steel).WithSprites(Icons.Star).At(0, -316);
        return menu;
    }

    /// <summary>A card of the page, which plays on the digit of its place: 1, 2 or 3.</summary>
    static LevelColumn Column(Widget parent, int place)
    {
        var card = parent.Card(CardWidth, CardHeight).At(place * CardPitch, 6);
        var picture = card.Postcard(CardWidth - 24).At(Anchor.Top, 0, -12);
        // PLAY and the star price button have the same size and place, as the padlock and the
        // medal picture share a corner, so LevelColumn has to choose what shows. The key is
        // counted from the middle card: place -1 gives Digit1, 0 gives Digit2 and 1 gives Digit3.
        return card.Node.Add(new LevelColumn
        {
            stage = picture,
            padlock = picture.Icon(Icons.Lock, 56).At(Anchor.TopRight, -6, -8),
            number = picture.Caption("", 44).At(Anchor.TopLeft, 14, -4),
            TimeGUIImage = picture.Icon(null, 76).At(Anchor.TopRight, 2, -4),
            title = card.Heading("", 28).Sized(CardWidth - 32, 40).At(0, 50),
            stageStats = new()
            {
                limits = card.MedalLimits(CardWidth - 24, -14),
                TimeCounText = card.Reading(Icons.Clock, 26, -62, -84),
                CointAmounText = card.Reading(Icons.Coin, 22, -88, -128),
                DeadCountText = card.Reading(Icons.Skull, 22, 46, -128),
            },
            stageLevel = card.Button("PLAY", Role.Go, icon: Icons.Play).Sized(240, 66).At(Anchor.Bottom, 0, 20).Keyed(Key.Digit2 + place),
            starBtn = card.PriceButton("Buy", 0, currency: Icons.Star).Sized(240, 66).At(Anchor.Bottom, 0, 20),
        });
    }
}
