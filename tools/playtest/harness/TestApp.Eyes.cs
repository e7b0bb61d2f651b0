namespace Pellivane.Playtest;

// What a pilot sees: the frame as it was drawn, read piece by piece.
public sealed partial class TestApp
{
    Eyes? eyes;
    long eyesFrame = -1;

    /// <summary>Looks at the screen as it stands: draws the frame, if it has not been drawn, and tells what is in it.</summary>
    public Eyes Look()
    {
        if (eyes is not null && eyesFrame == Time.Frame) return eyes;
        App.DrawList.NotesDrawers = true;
        App.DrawList.DrawWorld();
        ThrowIfFaulted();
        (eyes, eyesFrame) = (new(App.DrawList), Time.Frame);
        return eyes;
    }

    /// <summary>
    /// The key cap drawn on a running button of this name or caption, as the frame shows it: the key's name as printed, and
    /// its box on the screen. None if the button shows no key.
    /// </summary>
    public (string Key, Rect Drawn)? KeyCapOn(string nameOrCaption)
    {
        var button = Ui.Buttons.FirstOrDefault(button => button.Node.Name == nameOrCaption || button.Caption == nameOrCaption)
            ?? throw new PlaytestException($"In \"{Scene}\" there is no button \"{nameOrCaption}\". On offer: {string.Join(", ", Buttons)}.");
        var look = Look();
        var letters = look.Of(button.Node).FirstOrDefault(piece => piece.Drawable is Label && CapAbove(piece.Node) is not null);
        return letters is null ? null : (((Label)letters.Drawable).Text, look.OnScreen(CapAbove(letters.Node)!)!.Value);

        static Node? CapAbove(Node? node)
        {
            while (node is not null && node.Name != "Key cap") node = node.Parent;
            return node;
        }
    }
}
