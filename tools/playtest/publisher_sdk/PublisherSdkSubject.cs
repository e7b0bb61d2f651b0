/*
 * Starts the app afresh for each picture, with a loopback server's configuration reply behind each
 * update popup so that it comes up through the app's own request. The last picture is of the demo
 * panel, spawned directly with no server.
 */
using Quiven;

namespace Pellivane.Playtest;

/// <summary>The publisher SDK's panels, raised over the hub by a real reply of the remote configuration.</summary>
sealed class PublisherSdkSubject : Subject
{
    public override string Name => "publisher_sdk";

    public override void TakeShots(Album album)
    {
        Popup(album, "update-required", "minVersion", new());
        Popup(album, "update-offered", "targetVersion", new());
        Popup(album, "update-offered-upright", "targetVersion", new() { WindowSize = new(540, 960) });
        foreach (var texts in QuivenPopupForceUpdateLanguage.Load().Where(texts => texts.Language != "en"))
            Popup(album, $"update-offered-{texts.Language}", "targetVersion", new() { Language = texts.Language });

        using var app = TestApp.Start();
        SdkTemplates.DemoPanel.Spawn(Vector2.Zero);
        album.Take(app.Seconds(2), "demo-panel");
    }

    /// <summary>
    /// The name of the setting alone tells a required update from an offered one; the value is 99
    /// in both. The server must be up before the app, whose settings file carries its address.
    /// </summary>
    static void Popup(Album album, string name, string setting, TestSetup setup)
    {
        if (!album.Wants(name)) return;
        var reply = $$"""{"configs": [{"name": "f_core_popupUpdate_{{setting}}_android", "value": "99"}]}""";
        using var server = new LoopbackServer(_ => reply);
        setup.Files["settings.json"] = $$"""{"remoteConfigHost": "{{server.Address}}"}""";
        using var app = TestApp.Start(setup);
        // The reply takes its own time, so the popup is awaited, not timed.
        album.Take(app.Await(() => World.Find<QuivenPopupForceUpdate>() is not null).Seconds(1), name);
    }
}
