/*
 * Puts the consent question in an overlay and passes the chosen button's answer, true for accept,
 * to the caller, which LocalConsent uses to save it.
 */
namespace Pellivane.Services;

/// <summary>The question about ads, with two answers of equal weight.</summary>
static class ConsentForm
{
    const string Question =
        "May the ads remember which games they have shown you, so that you see a different one each time? " +
        "The games are the same either way.";

    public static void Open(Action<bool> answered) => Overlay.Open("Consent", screen =>
    {
        void Answer(bool given)
        {
            // The overlay closes before the answer is passed on, so the callback runs with the
            // question gone and may open a screen of its own.
            Overlay.Close(screen);
            answered(given);
        }

        var form = screen.Dialog("YOUR PRIVACY", 620, 420);
        form.Icon(Icons.Shield, 100).At(0, 102);
        form.Text(Question, 24, Palette.Ink).Sized(540, 130).At(0, -18);
        var decline = form.Button("DECLINE", Role.Elsewhere, () => Answer(false));
        var accept = form.Button("ACCEPT", Role.Elsewhere, () => Answer(true));
        form.Row(28, decline, accept).At(Anchor.Bottom, 0, 34);
        form.Show();
    });
}
