/*
 * Probes the network when created, then fetches the switches and applies them. If the probe or the
 * fetch fails, or the reply isn't JSON, FallBack lets MapfakeSc decide from stored preferences.
 * Apply sets the menu's mode first, then the link, and last offers a newer version, whose number
 * OnClicSkipVs stores.
 */
using System.Globalization;

namespace Yaskurra;

/// <summary>Reads the remote switches as the menu opens: review mode, a newer version, and the link to more games.</summary>
public sealed class CheckMaps_Main : Component
{
    public required Widget panelupdate;
    public required Label title, content;
    public required MapFakeScript MapfakeSc;

    int offeredVersion;

    static int OwnVersion => GetNumbleOnStringVS(App.Version) ?? 0;

    /// <summary>"1.2.3" is 123; none for what is not a number.</summary>
    public static int? GetNumbleOnStringVS(string? nameVs) =>
        int.TryParse(nameVs?.Replace(".", ""), CultureInfo.InvariantCulture, out var number) ? number : null;

    public void OnClicLater() => panelupdate.Hide();

    public void OnClicUpDate() => panelupdate.Hide();

    public void OnClicSkipVs()
    {
        panelupdate.Hide();
        Skip(offeredVersion);
    }

    protected override void OnCreate()
    {
        // On a first run the installed version counts as skipped, so the key exists from then on.
        if (!Prefs.Has(PrefKeys.SkippedVersion)) Skip(OwnVersion);
        Run(WebRequest.Probe(connected =>
        {
            if (connected) Run(Fetch());
            else FallBack("k có mạng");
        }));
    }

    static void Skip(int version)
    {
        Prefs.SetInt(PrefKeys.SkippedVersion, version);
        Prefs.Save();
    }

    IEnumerable<Wait> Fetch()
    {
        var request = new WebRequest(Settings.SwitchesUrl);
        yield return request.Done;
        // Without a path, Find only tests that the text parses; a missing text fails too, so Apply
        // gets a real one.
        if (JsonText.Find(request.Text) is null) FallBack("éo tải được  - link chết ");
        else Apply(request.Text!);
    }

    void FallBack(string why)
    {
        Log.Info(why);
        MapfakeSc.Info_Pref();
    }

    void Apply(string checkStr)
    {
        if (JsonText.Find(checkStr, "fake") is { } fake)
        {
            if (fake != "0") Log.Info("Check fake 1");
            MapfakeSc.Info(fake != "0");
            // Kept for a later start without a reply: "0" stores 1, which Info_Pref reads as not
            // fake. A reply without the key changes neither menu nor preference.
            Prefs.SetInt(PrefKeys.NormalMode, fake == "0" ? 1 : 0);
        }

        string? Version(string key) => JsonText.Find(checkStr, "version", key);
        if (Version("link") is { } link) StartManager.Instance.linkmoreGame = link;
        offeredVersion = GetNumbleOnStringVS(Version("name")) ?? 0;
        // With 123 installed and skipped, 124 is offered; once 124 is skipped, only 125 or above
        // is. A missing or unreadable name counts as 0 and offers nothing.
        if (offeredVersion <= OwnVersion || offeredVersion <= Prefs.GetInt(PrefKeys.SkippedVersion)) return;
        (title.Text, content.Text) = (Version("title") ?? "", Version("content") ?? "");
        After(1, () => StartManager.Instance.OpenByItself(panelupdate.Show), realTime: true);
    }
}
