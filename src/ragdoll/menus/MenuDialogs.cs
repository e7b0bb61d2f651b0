/*
 * Builds panels and wires their buttons to handlers in StartManager, CheckMaps_Main and
 * ClientServerData. Exit, Gift and Restore return the panel to the caller, while Update returns
 * nothing, because the check it adds to the services node holds the panel and its labels. Each
 * builder ends by passing its buttons to Answers, which sets them in a row at the bottom.
 */
using ConvertJson;

namespace Yaskurra;

/// <summary>Builds the menu's small panels.</summary>
static class MenuDialogs
{
    public static Dialog Exit(Widget ui)
    {
        // The lambda looks up StartManager.Instance only when it is invoked, so the instance need
        // not exist while the panel is built.
        var panel = ui.Dialog("QUIT", 560, 300, () => StartManager.Instance.exitNo(), Palette.Coral);
        panel.Heading($"Close {App.Name}?", 32).At(0, 46);
        panel.Text("Your progress is saved.").At(0, 2);
        Answers(panel, panel.Button("YES", Role.Dismiss, StartManager.exitYes).Keyed(Key.Enter), panel.Button("NO", Role.Go, panel.Hide).Keyed(Key.N));
        return panel;
    }

    public static (Dialog Panel, Label Amount) Gift(Widget ui)
    {
        var panel = ui.Dialog("A GIFT FOR YOU", 520, 440, ribbon: Palette.Purple);
        panel.Rays(240).At(0, 62);
        panel.Icon(Icons.Gift, 150).At(0, 62);
        Answers(panel, panel.Button("COLLECT", Role.Go, () => StartManager.Instance.GetGift()));
        // The title starts empty, and its label is returned so that the caller can write the
        // amount.
        return (panel, panel.Title("", 48).At(0, -70));
    }

    /// <summary>The offer of a newer version, and the check that makes it.</summary>
    public static void Update(Widget ui, Node services, MapFakeScript modes)
    {
        // The order matters: the check's labels are made on the panel, and the corner and buttons
        // below need the check's methods.
        var panel = ui.Dialog("NEW VERSION", 760, 400);
        var check = services.Add(new CheckMaps_Main
        {
            panelupdate = panel,
            title = panel.Heading("", 32).Sized(680, 44).At(0, 116),
            content = panel.Text("", 24).Sized(680, 160).At(0, 4),
            MapfakeSc = modes,
        });
        // Its corner answers "later", so Esc leaves it to the buttons.
        panel.Closable(check.OnClicLater).CloseButton!.Key = Key.None;
        Answers(
            panel,
            panel.Button("SKIP", Role.Dismiss, check.OnClicSkipVs),
            panel.Button("LATER", Role.Elsewhere, check.OnClicLater).Keyed(Key.N),
            panel.Button("OK", Role.Go, check.OnClicUpDate).Keyed(Key.Enter));
    }

    /// <summary>
    /// The handlers bind to the client as the panel is built, so it must not be null by then.
    /// </summary>
    public static Dialog Restore(Widget ui, ClientServerData client)
    {
        // Its corner answers no, so Esc leaves it to the buttons.
        var panel = ui.Dialog("WELCOME BACK", 620, 320, client.NoGetData);
        panel.CloseButton!.Key = Key.None;
        panel.Text("The server has a copy of your progress. Put its coins and boosters in place of yours?", 24).Sized(540, 100).At(0, 36);
        Answers(panel, panel.Button("NO THANKS", Role.Dismiss, client.NoGetData).Keyed(Key.N), panel.Button("RESTORE", Role.Go, client.SyncDataFromServer).Keyed(Key.Enter));
        return panel;
    }

    static void Answers(Dialog panel, params PushButton[] buttons) => panel.Row(18, buttons).At(Anchor.Bottom, 0, 30);
}
