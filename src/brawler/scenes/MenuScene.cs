/*
 * Puts together the main menu: a backdrop from the land of the highest unlocked level, the hero on
 * a plinth, and a canvas with the upgrade card, skins, map and settings. Build makes the widgets
 * first, hands those that change to CanvasMain, and only then connects the buttons, since their
 * handlers are methods of that component. The map and settings are opened directly by their own
 * Show, while fighting, upgrading and skins go through CanvasMain.
 */
using static Obrindel.ScreenParts;

namespace Obrindel;

/// <summary>The menu: the hero stands in the land that he has reached, between his upgrade and the road.</summary>
static class MenuScene
{
    const float GroundY = -3.3f;

    public static void Build(Node scene)
    {
        var land = Landscape.Of(Progress.Unlocked);
        scene.Child("Camera").Add(new Camera { MinHalfWidth = 8.9f });
        scene.Scenery(land.Sky, GroundY);
        // The slab is placed by its middle, so half its height of 5 is taken off to bring its top
        // to GroundY.
        scene.Child("Ground", 0, GroundY - 2.5f).Slab(land.Ground, 26, 5);
        // It reaches from 0.15 below the ground line to 0.75 above it, which is where the hero's
        // node stands; change its height or place and the hero's must follow.
        scene.Child("Plinth", 0, GroundY + 0.3f).Slab(land.Stone, 3.6f, 0.9f).Order--;
        var stand = scene.Child("Hero", 0, GroundY + 0.75f);

        var ui = scene.Canvas();
        ui.Node.Add(new UIButtonCustom());
        var front = ui.Group("Front");
        var card = front.Card(360, 380).At(Anchor.Left, 40, -10);
        // The card is 360 wide, so a start of -420 puts it wholly beyond the left edge. The start
        // has the same height as the resting place, which keeps the slide level.
        card.Node.Add(new TweenControl { type = TypeTween.move, start = new(-420, -10) });
        card.Heading("UPGRADE", 30).At(0, 152);
        var (level, hp, attack) = (Stat(card, Icons.Crown, 92), Stat(card, Icons.Heart, 32), Stat(card, Icons.Sword, -28));
        // Built before CanvasMain, which takes its cards, offer and pill as fields.
        var skins = SkinsPanel.Build(ui);

        var menu = ui.Node.Add(new CanvasMain
        {
            skeletonAnimation = stand.Hero(4.4f),
            parUpgrade = stand.Effect(UpgradeBurst(), new(0, 2.2f), size: 4),
            txtLevelPlayer = level.Now, txtHpPlayer = hp.Now, txtAtkPlayer = attack.Now,
            txtLvUpgrade = level.Next, txtHpUpgrade = hp.Next, txtAtkUpgrade = attack.Next,
            txtCoinUpgrade = card.Heading("", 22, Palette.Muted).At(20, -80),
            txtLevel = front.Pill(200, 52).At(Anchor.Right, -90, 130).Caption("", 28),
            BtnUpgrade = card.Offer("Upgrade"),
            ListUILayer0 = front, ListUILayer1 = skins.Worn, SkinsUI = skins.Panel, BtnBuySkins = skins.Buy, listSkins = skins.Cards,
        });

        // The price stands over the button only while that offers a video instead.
        menu.txtCoinUpgrade.Icon(Icons.Coin, 28).At(-50, 0);
        card.Updated(_ => menu.txtCoinUpgrade.Visible = menu.BtnUpgrade.Button.Role == Role.Video);
        menu.BtnUpgrade.Button.At(Anchor.Bottom, 0, 18).Clicked += menu.UpgradePress;
        skins.Buy.Button.Clicked += menu.BuySkinsPress;
        // Back calls the menu rather than just hiding the panel, as the map does, because
        // CanvasMain is what opens the skins.
        skins.Panel.BackButton(menu.CloseSkinsPress);

        var map = MapPanel.Build(ui);
        var settings = ui.Dialog("SETTINGS", 500, 290);
        settings.Closable(settings.Node.Add(new PanelSetting()).ClosePanel).Switches().At(0, -14);

        var title = front.Title("BLOCK BRAWL", 72).At(Anchor.Top, 0, -24);
        title.Node.Add(new TweenControl { type = TypeTween.scale, start = new(0.3f), delayTime = 0.1f });
        front.Button("FIGHT", Role.Go, menu.FightPress, Icons.Sword).Named("Fight").Sized(300, 104).At(Anchor.Right, -40, 34).Keyed(Key.Enter).Pulsing();
        front.Button("MAP", Role.Elsewhere, map.Show, Art("map")).Sized(260, 70).At(Anchor.Right, -60, -70);
        front.Button("SKINS", Role.Elsewhere, menu.SkinsPress, Art("shirt")).Sized(260, 70).At(Anchor.Right, -60, -154);
        front.IconButton("Settings", Icons.Gear, Role.Elsewhere, settings.Show).At(Anchor.BottomRight, -24, 20);
        front.HubButton();
        ui.Coins();
    }

    /// <summary>A line of the upgrade card: a value as it is, and as it would be.</summary>
    static (Label Now, Label Next) Stat(Widget card, Sprite icon, float y)
    {
        // The lines are 52 high and placed 60 apart, which leaves 8 between them. Both labels
        // start empty and go to CanvasMain, Now on the left of the arrow and Next on the right.
        var line = card.Slot(324, 52).At(0, y);
        line.Icon(icon, 40).At(Anchor.Left, 8);
        line.Icon(Icons.ArrowRight, 26).At(22, 0);
        return (line.Heading("", 26).At(-50, 0), line.Heading("", 26, Palette.Green.Darker(0.3f)).At(96, 0));
    }
}
