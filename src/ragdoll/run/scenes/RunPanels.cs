/*
 * Builds the pause, map trial, booster shop and gift dialogs for RunHud, which stores them in the
 * GUIManager. Each method lays out one dialog and returns what the manager has to reach: the
 * dialog, its picture or the script on it. Buttons call the manager when clicked, and texts that
 * can change are read again through update callbacks.
 */
namespace Yaskurra;

/// <summary>Builds the run's smaller panels.</summary>
static class RunPanels
{
    static GUIManager Hud => GUIManager.Instance!;

    public static Dialog Pause(Widget ui)
    {
        var panel = ui.Dialog("PAUSED", 520, 440, () => Hud.hidePause());
        // Read once, so the picture and the name stay those of the map that was chosen when the
        // panel was built.
        var map = MapManager.Chosen;
        panel.Card(232, 148, radius: 6).At(-114, 60).Image(map.Picture, 224, 140);
        panel.Heading(map.Name, 24).Sized(210, 34).At(126, 112);
        panel.SoundSwitches().At(126, 40);
        panel.Button("RESUME", Role.Go, () => Hud.hidePause(), Icons.Play).Sized(460, 72).At(Anchor.Bottom, 0, 112).Keyed(Key.Enter);
        panel.Button("MENU", Role.Elsewhere, () => Hud.ClickToMenu(), Icons.Home).Sized(460, 68).At(Anchor.Bottom, 0, 30).Keyed(Key.M);
        return panel;
    }

    public static (Dialog Panel, Image Picture) TryMap(Widget ui)
    {
        var panel = ui.Dialog("TRY A NEW MAP", 520, 480, () => Hud.ClosePanelTry(), Palette.Purple);
        // The picture starts empty and is returned for the caller to fill. The card is 8 larger
        // each way, which leaves a border of 4.
        var picture = panel.Card(408, 258, radius: 6).At(0, 56).Image(null, 400, 250);
        // Looks the name up again at each update, so mapTrying must be a valid index into Maps.All
        // whenever this runs.
        panel.Heading("", 28).At(0, -100).Updated(name => name.Text = Maps.All[BadLogic.mapTrying].Name);
        panel.Button("TRY IT FREE", Role.Go, () => Hud.WatchVideoToTryMap(), Icons.Play).Sized(300, 72).At(Anchor.Bottom, 0, 30)
            .Keyed(Key.Enter);
        return (panel, picture);
    }

    public static PanelBuyItems BuyItems(Widget ui)
    {
        var panel = ui.Dialog("BOOSTER", 540, 420, () => Hud.PanelBuyItems.Close(), Palette.Amber);
        panel.Rays(210, Palette.Gold).At(0, 64);
        var picture = panel.Icon(null, 130).At(0, 64);
        // Shows how many of the open item the player has, and 0 while no item is set.
        panel.Heading("", 28).At(110, 24).Following(() => Hud.typeItem?.Count ?? 0);
        // Whether the price can be paid is checked at each update, so the button follows the coins
        // while the panel is open.
        var buy = panel.PriceButton("Buy booster", PanelBuyItems.Price, () => Hud.PanelBuyItems.BuyByCoin()).Keyed(Key.Enter)
            .Updated(button => button.Interactable = CoinManager.CheckBuy(PanelBuyItems.Price));
        var watch = panel.VideoButton("WATCH", () => Hud.PanelBuyItems.WatchVideoToGetItems()).Keyed(Key.V);
        panel.Row(20, buy, watch).At(Anchor.Bottom, 0, 30);
        return panel.Node.Add(new PanelBuyItems { imgItem = picture, txtContent = panel.Text("").Sized(480, 40).At(0, -66) });
    }

    public static Dialog Gift(Widget ui)
    {
        var panel = ui.Dialog("YOU FOUND A GIFT!", 600, 430, ribbon: Palette.Purple);
        panel.Rays(260, Palette.Gold).At(0, 40);
        var gift = panel.Node.Add(new PanelGift
        {
            gift = panel.Icon(Icons.Gift, 170).At(0, 40),
            btnGift = Take($"+{PanelGift.Small}", Role.Go, -128).Named("Open and close").Keyed(Key.Enter),
            btnGiftVideo = Take($"+{PanelGift.Large}", Role.Video, 128).Keyed(Key.V),
        });
        // Attached after the initializer, because the handlers are methods of the very object it
        // creates.
        gift.btnGift.Clicked += gift.SetGift;
        gift.btnGiftVideo.Clicked += gift.VideoGift;
        return panel;

        // Centred 128 to either side and 236 wide, the two buttons leave a gap of 20 between them.
        PushButton Take(string caption, Role role, float x) =>
            panel.Button(caption, role, icon: Icons.Coin).Sized(236, 72).At(Anchor.Bottom, x, 30);
    }
}
