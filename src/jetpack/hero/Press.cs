namespace Lumiqo;

/// <summary>The one control: a press on the level itself, rather than on a button or a panel.</summary>
static class Press
{
    public static bool Began => Input.PointerDown && Ui.Selected is null;

    public static bool Held => Input.PointerHeld && Ui.Selected is null && Time.Scale > 0;
}
