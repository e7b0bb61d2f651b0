/*
 * Builds two dialogs in code, each as a template whose callback fills the node it is given. The
 * update popup makes its widgets first, then the component that holds references to them, and only
 * then adds the click handlers, which need that component. The sample panel goes the other way
 * round: its script comes first, since the buttons take its methods as they are made.
 */
using Pellivane.Kit;

namespace Quiven;

/// <summary>The two panels that come with the SDK.</summary>
public static class SdkTemplates
{
    public static Template UpdatePopup => new(nameof(QuivenPopupForceUpdate), node =>
    {
        var canvas = node.Add(new Canvas { SortLayer = SortLayer.Overlay }).WithClicks();
        var dialog = canvas.Dialog(App.Name.ToUpperInvariant(), 620, 440);
        dialog.Image(Sprite.Load("publisher_sdk/update"), 360, 204).At(0, 68);
        var title = dialog.Heading("A new version is ready!", 34).Sized(560, 48).At(0, -70);

        // Two layouts share one place: a pair of LATER and UPDATE, and a lone UPDATE. Both are
        // built here, and the popup receives both groups with their labels, so a change to one
        // update button usually concerns the other.
        var okCancel = dialog.Add("OkCancel", new Widget()).At(0, -152);
        var cancel = okCancel.Button("LATER", Role.Dismiss).Sized(264, 72).At(-142, 0).Keyed(Key.N);
        var update = okCancel.Button("UPDATE", Role.Go).Sized(264, 72).At(142, 0).Keyed(Key.Enter);
        var okOnly = dialog.Add("Ok", new Widget()).At(0, -152);
        var updateOnly = okOnly.Button("UPDATE", Role.Go).Sized(320, 72).Keyed(Key.Enter);

        var popup = node.Add(new QuivenPopupForceUpdate
        {
            groupOkCancel = okCancel.Node,
            groupOk = okOnly.Node,
            textTitle = title,
            textUpdate = update.Label,
            textUpdate1 = updateOnly.Label,
            textCancel = cancel.Label,
        });
        update.Clicked += popup.ButtonUpdate;
        updateOnly.Clicked += popup.ButtonUpdate;
        cancel.Clicked += popup.ButtonCancel;
        dialog.Show();
    });

    /// <summary>Three buttons that send sample reports, for trying out a server. No scene of the game has it.</summary>
    public static Template DemoPanel => new(nameof(TestScript), node =>
    {
        var script = node.Add(new TestScript());
        var dialog = node.Add(new Canvas()).WithClicks().Dialog("SAMPLE REPORTS", 520, 360, node.Destroy);
        dialog.Button("RESOURCE LOG", Role.Go, script.BtnResourceLog).Sized(360, 72).At(0, 72);
        dialog.Button("LEVEL LOG", Role.Go, script.BtnLevelLog).Sized(360, 72).At(0, -16);
        dialog.Button("ADS LOG", Role.Go, script.BtnAdsLog).Sized(360, 72).At(0, -104);
        dialog.Show();
    });
}
