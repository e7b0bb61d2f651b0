namespace Yaskurra;

/// <summary>Switches the menu between its whole self and the bare one of review mode.</summary>
public sealed class MapFakeScript
{
    public required Widget panelFake, panelMain;

    public void Info(bool fake)
    {
        BadLogic.fake = fake && Prefs.GetInt(PrefKeys.ReviewPassed) == 0;
        (panelFake.Visible, panelMain.Visible) = (BadLogic.fake, !BadLogic.fake);
    }

    /// <summary>With no word from the server its last one holds, but only until the review's date is past.</summary>
    public void Info_Pref()
    {
        if (Time.LocalNow is { Year: > 2017 } or { Month: > 6 } or { Day: > 7 }) Prefs.SetInt(PrefKeys.ReviewPassed, 1);
        Info(Prefs.GetInt(PrefKeys.NormalMode) == 0);
        Prefs.Save();
    }
}
