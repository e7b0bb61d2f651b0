namespace Lumiqo;

/// <summary>
/// The one control: a press on the level itself, rather than on a button or a panel, or Space, which does the same.
/// </summary>
static class Press
{
    public static bool Began => (Input.PointerDown && Ui.Selected is null) || (Input.KeyDown(Key.Space) && Time.Scale > 0);

    public static bool Held => ((Input.PointerHeld && Ui.Selected is null) || Input.KeyHeld(Key.Space)) && Time.Scale > 0;

    public static bool Ended => Input.PointerUp || Input.KeyUp(Key.Space);
}
