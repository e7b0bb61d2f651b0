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
}
