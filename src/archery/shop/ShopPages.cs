/*
 * Lays out the shop's rows and popups, while StarShop holds the rules of buying. The StarShop
 * method must run first, as both lists need its result for their price buttons.
 */
namespace Tesmarin;

/// <summary>Builds the star shop's two lists, each 580 by 650, and what answers a purchase.</summary>
static class ShopPages
{
    /// <summary>The shop's rules, with its popups on a canvas of their own over the scene's.</summary>
    public static StarShop StarShop(this Canvas ui)
    {
        // A sibling of the scene's canvas, so ui's node must have a parent.
        var over = ui.Node.Parent!.Canvas("Star shop", ui.Order + 10);
        var reward = over.Card(440, 400, Palette.BackdropTop, 32).Named("Purchase").Hidden();
        reward.Rays(320).At(0, 34);
        var notice = over.Pill(480, 84, Palette.Coral).Hidden();
        // The type is written with its namespace because the method StarShop hides it here.
        var noticeText = notice.Caption(Tesmarin.StarShop.ShortOfStars, 36);
        return over.Node.Add(new StarShop
        {
            rewards = over.Node.Add(new LateRewards()),
            reward = reward,
            picture = reward.Icon(null, 200).At(0, 34),
            coinShop = reward.Title("", 64).At(0, -138),
            textTp = notice,
            noticeText = noticeText,
        });
    }

    public static Widget CoinPacks(this Widget parent, StarShop shop) => parent.Shelf(Ware.CoinPacks, shop).Named("Coin packs");

    public static Widget Items(this Widget parent, StarShop shop) => parent.Shelf(Ware.Items, shop).Named("Items");

    /// <summary>
    /// Five wares make 5 * 122 + 4 * 10 = 650 in height; a sixth would outgrow that.
    /// </summary>
    static Widget Shelf(this Widget parent, Ware[] wares, StarShop shop) =>
        parent.Column(10, [.. wares.Select(ware => parent.Offer(ware, shop))]);

    static Image Offer(this Widget parent, Ware ware, StarShop shop)
    {
        var row = parent.Slot(580, 122);
        row.Icon(ware.Picture, 100).At(Anchor.Left, 14);
        row.Heading(ware.Name, 34).At(Anchor.Left, 130, 22);
        // The skill decides the wording, not the list: the Lucky pot is among the items but reads
        // as 1,500,000 coins.
        row.Heading(ware.Skill is null ? $"{ware.Amount:N0} coins" : $"{ware.Amount} charges", 28, Palette.Muted)
            .At(Anchor.Left, 130, -22);
        row.PriceButton($"Buy {ware.Name}", ware.Stars, () => shop.Buy(ware), Icons.Star).Sized(180, 88).At(Anchor.Right, -16);
        return row;
    }
}
