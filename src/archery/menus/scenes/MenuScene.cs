/*
 * Builds the menu scene in an order set by who needs whom. The panels are first made as shells,
 * because MainMenu takes them, and are filled afterwards, because their contents take MainMenu.
 * Filling the missions gives the tabs that the shop and the left tiles need, and filling the shop
 * gives the openers that the top-ups and the SHOP button need. The helpers then furnish the home
 * group, and hand MainMenu the dots and box widgets that could not exist when it was made.
 */
namespace Tesmarin;

/// <summary>The menu: the chosen archer dances before the setting sun, with every panel a press away.</summary>
static class MenuScene
{
    const float SideX = 272, TopTileY = 250, TilePitch = 178, TileSize = 128;

    public static void Build(Node scene)
    {
        scene.Soundtrack("menu");
        scene.Sunset();
        // Its check on each frame makes a daily draw that falls due while the menu is open.
        scene.Child("Timer").Add(new Timer());

        var ui = scene.Canvas();
        var home = ui.Group("Home");
        var shop = ui.Dialog("SHOP", 640, 970, MainMenu.close).At(0, -30);
        var (missions, wanted) = (ui.Dialog("MISSIONS", 670, 1080, MainMenu.close).At(0, -60), ui.Page("Black list"));
        var (wheel, archers, settings) = (ui.Page("Lucky wheel"), ui.Page("Characters"), ui.SettingsPanel(MainMenu.close));
        var reward = Reward(ui);
        var (gold, stars) = (ui.GoldPill(), ui.StarPill(besideGold: true));
        var topUps = ui.Group("Top-ups");

        // LateRewards and arrowTest join the same node, and do so before MainMenu, since its
        // initialiser runs before the outer Add.
        var node = scene.Child("MainMenu");
        var menu = node.Add(new MainMenu
        {
            ManinMenu = [home, topUps],
            volum = settings,
            lucky = wheel,
            blackList = wanted,
            misson = missions,
            character = archers,
            reward = reward,
            lateRewards = node.Add(new LateRewards()),
            arrowTest = node.Add(new arrowTest { gold = gold.Icon, stars = stars.Icon }),
        });

        var missionTabs = MissionsPanel.Fill(scene, missions, menu);
        var shopOpeners = ShopPanel.Fill(ui, shop, menu, missionTabs);
        WheelPanel.Fill(wheel, menu);
        CharacterPanel.Fill(archers, menu);
        BlackListPanel.Fill(wanted);

        // The openers are told apart by position: 0 serves the coin pill and the SHOP button, and
        // 2 the star pill. Reordering what ShopPanel.Fill returns would send these to the wrong
        // place.
        TopUp(topUps, gold, "More coins", shopOpeners[0]);
        TopUp(topUps, stars, "More stars", shopOpeners[2]);
        Centrepiece(home);
        LeftTiles(home, menu, missionTabs);
        RightTiles(home, menu);
        Ways(home, menu, shopOpeners[0]);
    }

    static void Centrepiece(Widget home)
    {
        home.Title("ARCHERY", 108).At(0, 480);
        home.Caption("DUEL", 76).At(0, 392);
        home.Image(MenuParts.Art("island"), 400, 260).At(0, -150);
        home.Node.Add(new StartManager { characterSkin = home.Stage(-20, -128, 165) });
        home.Pill(280, 56).At(0, -298).Caption($"STAGE {GameManager.StageShown}", 34).Sized(250, 48);
    }

    static void LeftTiles(Widget home, MainMenu menu, TapButton[] missionTabs)
    {
        // Tab 0 goes with the dot of the daily missions and tab 1 with that of the achievements,
        // so the order of the mission tabs matters here.
        menu.pick = Tile(home, "Missions", MenuParts.Art("scroll"), -1, 0, () => menu.Misson(missionTabs[0])).Dot();
        menu.pickAchi = Tile(home, "Awards", Icons.Trophy, -1, 1, () => menu.Misson(missionTabs[1])).Dot();
        Tile(home, "Black list", MenuParts.Art("poster"), -1, 2, menu.BlackList);
    }

    static void RightTiles(Widget home, MainMenu menu)
    {
        Tile(home, "Wheel", MenuParts.Art("wheel"), 1, 0, menu.Lucky);
        Tile(home, "Free coins", Sprite.Load("archery/skills#stack"), 1, 1, menu.addWatch);

        // The grey box stands exactly where the Free box tile goes, at x 272 and y 250 - 2 * 178 =
        // -106. It is a plain widget with no click handler, unlike the tile.
        var filling = home.Add("Filling box", new Widget()).Sized(TileSize, TileSize).At(SideX, TopTileY - 2 * TilePitch);
        menu.uiText = Dress(filling, Icons.Gift, "", Palette.Grey);
        // The whole grey box follows its label: hiding uiText turns the alpha to 0, so MainMenu
        // needs no other handle on it.
        filling.Updated(_ => filling.Node.Alpha = menu.uiText.Visible ? 1 : 0).Grey = true;
        menu.pickBox = Tile(home, "Free box", Icons.Gift, 1, 2, menu.OpenBox, Palette.Gold).Pulsing().Hidden();
    }

    static void Ways(Widget home, MainMenu menu, CoinShop shop)
    {
        home.HubButton().Clicked += MainMenu.BackMiniGame;
        home.IconButton("Settings", Icons.Gear, Role.Elsewhere, menu.SettingVolum).At(Anchor.TopLeft, 210, -17);
        var play = home.Button("PLAY", Role.Go, MainMenu.PlayGame, Icons.Play).Sized(360, 108).At(0, -412).Keyed(Key.Enter);
        play.TextSize = 52;
        // The tween grows to 1.2 times the scale that the node has when it starts, so a different
        // base scale must be set by then.
        play.Node.Add(new TweenBtnPlay());
        home.Button("ARCHERS", Role.Elsewhere, menu.Character, MenuParts.Art("archers")).Named("Archers")
            .Sized(320, 100).At(-170, -556);
        home.Button("SHOP", Role.Elsewhere, shop.Shop, Icons.Cart).Named("Shop").Sized(320, 100).At(170, -556);
    }

    /// <summary>
    /// Side is -1 for the left column and 1 for the right, and rows count down from 0: side -1 with
    /// row 1 lands at x -272, y 72.
    /// </summary>
    static Button Tile(Widget home, string name, Sprite icon, int side, int row, Action onClick, Color? fill = null)
    {
        var tile = home.Add(name, new Button()).Sized(TileSize, TileSize).At(side * SideX, TopTileY - row * TilePitch);
        Dress(tile, icon, name, fill);
        tile.Clicked += onClick;
        return tile;
    }

    /// <summary>
    /// Returns the caption's label so that a caller can rewrite it later, as the filling box does
    /// after starting with an empty one.
    /// </summary>
    static Label Dress(Widget tile, Sprite icon, string caption, Color? fill)
    {
        tile.Card(0, 0, fill, 26).Stretched();
        tile.Icon(icon, 88).At(0, 10);
        return tile.Pill(152, 42).At(0, -60).Heading(caption, 27, Color.White);
    }

    /// <summary>Makes a pill of the wallet lead to the shop.</summary>
    static void TopUp(Widget parent, WalletPill pill, string name, CoinShop opener)
    {
        // Anchors, size and position are copied once to lay the button over the pill, so the pill
        // must already be in place, and moving it later would leave the button behind.
        var button = parent.Add(name, new Button { Anchors = pill.Anchors, Size = pill.Size });
        button.Node.LocalPosition = pill.Node.LocalPosition;
        button.Image(Plates.Rounded(Palette.Green, 17), 34, 34).At(Anchor.BottomLeft, 30, -12).Icon(Icons.Plus, 24);
        button.Clicked += opener.Shop;
    }

    static RewardPopup Reward(Widget ui)
    {
        var panel = ui.Dialog("REWARD", 480, 480, ribbon: Palette.Amber);
        panel.Node.Add(new Fix());
        // With -10 the picture is centred at 46, the amount at -128 and the name at -190, which
        // fits the 400 high show into a panel of 480.
        var (picture, name, amount) = panel.PrizeShow(-10);
        return panel.Node.Add(new RewardPopup { panel = panel, picture = picture, prizeName = name, coinBonus = amount });
    }
}
