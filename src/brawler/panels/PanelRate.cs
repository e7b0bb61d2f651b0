namespace Obrindel;

/// <summary>Asks for a rating. Either answer is remembered; closing it without one lets it ask again.</summary>
public sealed class PanelRate : Component
{
    const int Rated = 1, Declined = 2;

    public required Widget gRate, gSorry;

    public void Rate()
    {
        Remember(Rated);
        Links.Open($"market://details?id={App.Id}");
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
