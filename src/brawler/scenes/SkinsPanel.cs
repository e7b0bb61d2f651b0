/*
 * Builds the hidden skins panel and returns it with the parts that the menu needs: a card for each
 * skin, the offer to buy, and the pill shown for a skin in use.
 */
namespace Obrindel;

/// <summary>The skins' cards along the foot of the menu, and the offer beside the hero.</summary>
sealed record SkinsPanel(Widget Panel, IReadOnlyList<Skin> Cards, OfferButton Buy, Widget Worn)
{
    public static SkinsPanel Build(Widget ui)
    {
        var panel = ui.Group("Skins").Hidden();
        panel.Title("SKINS", 64).At(Anchor.Top, 0, -24);
        // ToList matters: the cards are read twice, by the grid and by the record, and a lazy
        // query would build a second set.
        var cards = DataSkins.valuesSkins.Select((skin, number) => Card(panel, skin, number)).ToList();
        panel.Grid(3, 10, cards.Select(card => card.btnChooseSkin)).At(Anchor.Left, 36, -40);

        var buy = panel.Offer("Buy skin");
        buy.Button.Sized(280, 88).At(Anchor.Right, -110);
        // Shares its place with the offer: both are centred 250 from the right edge (125 + 125 and
        // 110 + 140).
        var worn = panel.Pill(250, 64).At(Anchor.Right, -125);
        worn.Caption("<sprite=0> IN USE", 30).WithSprites(Icons.Tick);
        return new(panel, cards, buy, worn);
    }

    static Skin Card(Widget panel, HeroSkin skin, int number)
    {
        var card = panel.CardButton(skin.Name, 136, 180);
        var chosen = card.Slot(120, 134, Palette.Gold).At(Anchor.Top, 0, -8);
        card.Stage(4, -48).Figure(skin.Look, 1.06f).Strike("idle");
        card.Heading(skin.Name, 20).At(Anchor.Bottom, 0, 10);
        var locked = card.Pill(96, 30).At(0, -36);
        locked.Caption($"<sprite=0> {skin.Price}", 18).WithSprites(Icons.Lock);
        // The number is the skin's index in DataSkins.valuesSkins, so it depends on that order.
        return card.Node.Add(new Skin { skinNum = number, btnChooseSkin = card, gImgChoose = chosen, gImgLock = locked });
    }
}
