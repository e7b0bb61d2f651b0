namespace Pellivane.Playtest;

// The player's eyes on the screens, and clicks by name.
public sealed partial class TestApp
{
    /// <summary>How long a click waits for a button that is still on its way in.</summary>
    const float Patience = 1;

    /// <summary>The buttons that can be pressed now: interactable, in view and not covered.</summary>
    public IReadOnlyList<ReachableButton> Buttons =>
    [
        .. from button in Ui.Buttons
           let point = button.Interactable ? Ui.Reach(button) : null
           where point is not null
           select new ReachableButton(button, button.Node.Name, button.Caption, button.ScreenBounds, point.Value),
    ];

    /// <summary>The texts of the labels that are switched on.</summary>
    public IReadOnlyList<string> Texts => [.. World.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    /// <summary>Whether a label that is switched on has just this text.</summary>
    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>Whether a button of this name or caption can be pressed now.</summary>
    public bool Offers(string nameOrCaption) => Buttons.Any(button => button.IsCalled(nameOrCaption));

    /// <summary>
    /// Clicks the button of this name or caption with the pointer, first wheeling it into view if it is in a scroll view.
    /// </summary>
    public TestApp Click(string nameOrCaption) => Tap(PointOn(nameOrCaption));

    /// <summary>
    /// Where to press a button, for a test that holds it down. A greyed button is found if no live one has the name.
    /// </summary>
    public Vector2 PointOn(string nameOrCaption)
    {
        List<Button> Named() =>
        [
            .. Ui.Buttons.Where(button => button.Node.Name == nameOrCaption || button.Caption == nameOrCaption)
                .OrderBy(button => (!button.Interactable, button.Node.Name != nameOrCaption)),
        ];
        Vector2? Point() => Named().Select(Ui.Reach).FirstOrDefault(point => point is not null);

        if (Comes(() => Point() is not null || Named().Any(WheelTo), Patience) && Point() is { } found) return found;
        var trouble = Named() is not [var first, ..] ? "is not there"
            : Ui.At(first.ScreenBounds.Center) is { } cover ? $"is covered by \"{cover.Node}\""
            : "is off the screen, or held behind an overlay";
        throw new PlaytestException(
            $"In \"{Scene}\" the button \"{nameOrCaption}\" {trouble}. On offer: {string.Join(", ", Buttons)}.");
    }

    bool WheelTo(Button button)
    {
        if (button.Node.GetAbove<ScrollView>() is not { } view) return false;
        while (Ui.Reach(button) is null)
        {
            var (before, gap) = (view.Offset, button.ScreenBounds.Center - view.ScreenBounds.Center);
            if (Ui.At(view.ScreenBounds.Center)?.Node.IsWithin(view.Node) != true) return false;
            var distance = view.Horizontal ? -gap.X : gap.Y;
            if (MathF.Abs(distance) < (view.Horizontal ? view.ScreenBounds.Width : view.ScreenBounds.Height) / 2) return false;
            MoveTo(view.ScreenBounds.Center).Wheel(MathF.Sign(distance)).Seconds(0.4f);
            if (MathF.Abs(view.Offset - before) < 1 || !button.IsRunning) return false;
        }
        return true;
    }
}
