/*
 * Shows the card that LocalStore opens when the offered version is newer than the app. Neither
 * button closes the overlay: one asks the app to quit, and the other opens the store's page.
 */
namespace Pellivane.Services;

/// <summary>Bars the app, and points the way to the newer version in the store.</summary>
static class UpdateCard
{
    public static void Open(Version offered) => Overlay.Open("Update", screen =>
    {
        var card = screen.Dialog("NEW VERSION", 600, 420, ribbon: Palette.Green);
        card.Icon(Icons.Gift, 116).At(0, 94).Pulsing();
        card.Heading($"{App.Name} {offered} is here", 32).Sized(540, 44).At(0, 0);
        card.Text($"You have {App.Version}. Update to go on playing.").At(0, -46);
        card.Row(28, card.Button("QUIT", Role.Dismiss, App.RequestQuit), card.Button("UPDATE", Role.Go, OpenStore))
            .At(Anchor.Bottom, 0, 34);
        card.Show();
    });

    /// <summary>
    /// The market scheme is what Android store apps answer to, and the app's id picks the page.
    /// </summary>
    static void OpenStore() => Links.Open($"market://details?id={App.Id}");
}
