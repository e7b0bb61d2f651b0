namespace Vorpane;

/// <summary>Opens and closes the menu's options and its achievements.</summary>
public sealed class OptionBtn : Component
{
    public required Widget optionObj, AchievementObj;

    /// <summary>Opens the options, or closes them if they are open.</summary>
    public void OnOptionOpen() => Toggle(optionObj);

    /// <summary>Opens the achievements, or closes them if they are open.</summary>
    public void OnAChievementOpen()
    {
        Toggle(AchievementObj);

        // The list tells of every win in full, and a toast of the last one would cover its bottom row.
        if (AchievementObj.Visible) Toast.Dismiss();
    }

    static void Toggle(Widget panel)
    {
        panel.Visible = !panel.Visible;
        AudioManager.instance.PlaySFXMusic(panel.Visible ? SFXSounds.ui_pause : SFXSounds.ui_plop);
    }
}
