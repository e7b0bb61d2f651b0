namespace Brastel;

/// <summary>The menu: two tanks square up under the title.</summary>
static class MenuScene
{
    const float GroundY = -3.4f;

    public static void Build(Node scene)
    {
        scene.Field();
        scene.Soundtrack("menu");
        Standoff(scene);

        var ui = scene.Canvas();
        var (start, briefing) = (ui.Group("Start"), ui.Dialog("BRIEFING", 760, 500));
        var shop = ShopPanel.Build(ui);
        var menu = scene.Child("GameManagerStart").Add(new GameManagerStart { gameStart = start, gamePlay = briefing, shop = shop });
        shop.Closable(menu.ShowStart);
        Briefing(briefing.Closable(menu.ShowStart), menu);

        start.Title("TANK DUEL", 104).At(0, 180);
        start.Pill(250).At(0, 90).Caption($"BEST SCORE  {Prefs.GetInt(PrefKeys.BestScore)}", 22).Sized(220, 36);
        start.Button("PLAY", Role.Go, menu.PlayGamePlay, Icons.Play).Sized(300, 92).At(0, -10).Keyed(Key.Enter).Pulsing();
        start.Button("SHOP", Role.Elsewhere, menu.PlayShop, Icons.Cart).Sized(240, 72).At(0, -110);
        start.HubButton();
        start.MuteButton().At(Anchor.BottomRight, -24, 20);
        ui.GoldPill();
    }

    static void Standoff(Node scene)
    {
        Vector2[] surface = [new(-12, -2.8f), new(-8, GroundY), new(-3, GroundY), new(0, -3.7f), new(3, GroundY), new(8, GroundY), new(12, -2.6f)];
        scene.Child("Ground").Ground(Landscape.Of(1).Ground, Terrain.Under(Terrain.Rolling(surface), -7.5f));
        scene.Child("Tree", -8.3f, GroundY).Scaled(1.5f).Show("tank/pieces#tree", 1, SortLayer.Scenery);
        scene.Child("Flag", 8.3f, GroundY).Scaled(1.7f).Show("tank/pieces#flag", 1, SortLayer.Scenery);

        var garage = scene.Child("Player", -5.4f, GroundY).Scaled(2.2f);
        garage.Add(new Garage { tanks = [.. Arsenal.Tanks.Select(ware => Idling(garage, ware.Art, 28))] });
        var enemy = scene.Child("Enemy", 5.4f, GroundY);
        enemy.Scale = new(-2.2f, 2.2f);
        Idling(enemy, "enemy", 20);
    }

    static Node Idling(Node parent, string art, float raised)
    {
        var (hull, barrel, _) = TankTemplates.Look(parent, art);
        barrel.TurnTo(raised, 1.8f).Eased(Ease.InOutSine).Yoyo();
        hull.ScaleTo(new Vector2(1, 0.985f), 0.12f).Yoyo();
        return hull;
    }

    static void Briefing(Dialog panel, GameManagerStart menu)
    {
        var picture = panel.Image(Sprite.Load("tank/pieces#vignette"), 680, 190).At(0, 90);
        TankTemplates.Look(picture.Stage(-130, -80, 80), "scout").Barrel.LocalRotation = 35;
        var enemy = TankTemplates.Look(picture.Stage(250, -80, 80), "enemy");
        enemy.Hull.Scale = new(-1, 1);
        for (var share = 0f; share <= 1; share += 0.1f)
            picture.Icon(Sprite.Load("tank/shells#dot"), 18).At(-50 + 270 * share, 30 + 210 * share - 225 * share * share);
        picture.DragHint(-80, -65).At(-215, 60);

        panel.Heading("Pull back, aim, let go!", 32).At(0, -40);
        panel.Text($"Beat {TankGame.LevelCount} tanks in a row. Your damage stays with you,\nso shoot the falling boxes for gold and repairs.").At(0, -98);
        panel.Button("START", Role.Go, menu.SetGamePlay).Sized(260, 76).At(Anchor.Bottom, 0, 26).Keyed(Key.Enter);
    }
}
