using System.Globalization;

namespace Quiven;

/// <summary>Once the SDK has started, asks the player to update if the publisher names a newer version than this one.</summary>
public sealed class CorePopupForceUpdate : Component
{
    public static void Init() => QuivenMain.OnInitComplete += OnInitComplete;

    public static void OnInitComplete(object? sender, EventArgs args) =>
        QuivenMain.Instance.AddIfNotExist<CorePopupForceUpdate>();

    /// <summary>1, 0 or -1 as the first is newer, the same or older in the parts they share; -1 if one is no number.</summary>
    public static int CompareVersion(string v1, string v2)
    {
        foreach (var (first, second) in v1.Split('.').Zip(v2.Split('.')))
        {
            if (!int.TryParse(first, CultureInfo.InvariantCulture, out var a)) return -1;
            if (!int.TryParse(second, CultureInfo.InvariantCulture, out var b)) return -1;
            if (a != b) return a > b ? 1 : -1;
        }
        return 0;
    }

    protected override void OnCreate() => Run(Check());

    static IEnumerable<Wait> Check()
    {
        var config = QuivenConfig.Instance<ForceUpdateConfig>();
        var required = CompareVersion(config.f_core_popupUpdate_minVersion_android, App.Version) > 0;
        if (!required && CompareVersion(config.f_core_popupUpdate_targetVersion_android, App.Version) <= 0) yield break;

        // An ad or a form that is up has its turn first.
        yield return Wait.Until(() => !World.IsHeld);
        var popup = SdkTemplates.UpdatePopup.Spawn(Vector2.Zero).Need<QuivenPopupForceUpdate>();
        if (required) popup.ShowOkOnly();
        else popup.ShowOkCancel();
        popup.UpdateUI();
    }
}
