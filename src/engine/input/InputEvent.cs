namespace Pellivane.Engine;

/// <summary>Something that the player did, as the host reports it. Places are window pixels from the top left.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Place = default, Key Key = Key.None, float Turn = 0, string Text = "")
{
    public static InputEvent PointerMove(Vector2 place) => new(InputKind.PointerMove, place);

    public static InputEvent Pointer(bool down, Vector2 place) => new(down ? InputKind.PointerDown : InputKind.PointerUp, place);

    public static InputEvent Keyboard(bool down, Key key) => new(down ? InputKind.KeyDown : InputKind.KeyUp, Key: key);

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public static InputEvent Wheel(float turn) => new(InputKind.Wheel, Turn: turn);

    public static InputEvent Typing(string text) => new(InputKind.Text, Text: text);
}

public enum InputKind { PointerMove, PointerDown, PointerUp, KeyDown, KeyUp, Wheel, Text }
