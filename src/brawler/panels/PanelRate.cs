namespace Obrindel;

/// <summary>
/// Asks for a rating. A refusal is remembered, and so is a rating once the store's page has opened; closing it without
/// either, or a store that could not be opened, lets it ask again.
/// </summary>
public sealed class PanelRate : Component
{
    const int Rated = 1, Declined = 2;

    public required Widget gRate, gSorry;

    public void Rate()
    {
        if (Links.Open($"market://details?id={App.Id}")) Remember(Rated);
        ClosePanel();
    }

    public void ShowSorry()
    {
        Remember(Declined);
        (gRate.Visible, gSorry.Visible) = (false, true);
    }

    public void ClosePanel() => Node.Active = false;

    static void Remember(int answer)
    {
        Prefs.SetInt(KeySave.RateStatus, answer);
        Prefs.Save();
    }
}
