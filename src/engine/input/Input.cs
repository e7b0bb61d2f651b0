namespace Pellivane.Engine;

/// <summary>
/// The pointer and the keys. "Down" and "Up" are true for one frame, and for the one physics step that follows the edge;
/// "Held" is true from the frame of the one to the frame before the other.
/// </summary>
public static class Input
{
    const ulong PointerBit = 1UL << 63;

    static readonly Queue<InputEvent> Pending = [];
    static ulong held, frameDowns, frameUps, stepDowns, stepUps;
    static Vector2 windowPlace;

    /// <summary>Where the pointer is, in screen space.</summary>
    public static Vector2 Pointer => Screen.FromWindow(windowPlace);

    public static bool PointerDown => (Downs & PointerBit) != 0;
    public static bool PointerHeld => (held & PointerBit) != 0;
    public static bool PointerUp => (Ups & PointerBit) != 0;

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Where the on-screen joystick is pushed, each axis from -1 to 1.</summary>
    public static Vector2 Stick { get; set; }

    /// <summary>The joystick's axes, which the arrows and WASD drive too.</summary>
    public static Vector2 Axis => Vector2.Clamp(Stick + KeyAxis, -Vector2.One, Vector2.One);

    public static Vector2 KeyAxis => new(Either(Key.Right, Key.D) - Either(Key.Left, Key.A), Either(Key.Up, Key.W) - Either(Key.Down, Key.S));

    static ulong Downs => Time.InStep ? stepDowns : frameDowns;
    static ulong Ups => Time.InStep ? stepUps : frameUps;

    public static bool KeyDown(Key key) => (Downs & Bit(key)) != 0;
    public static bool KeyHeld(Key key) => (held & Bit(key)) != 0;
    public static bool KeyUp(Key key) => (Ups & Bit(key)) != 0;

    /// <summary>For the host: queues what the player did for the coming frames.</summary>
    public static void Post(InputEvent happening) => Pending.Enqueue(happening);

    /// <summary>Forgets the presses under way, so that nothing more comes of them.</summary>
    internal static void Swallow() => held = frameDowns = frameUps = stepDowns = stepUps = 0;

    internal static void BeginFrame()
    {
        (frameDowns, frameUps, Wheel, Typed) = (0, 0, 0, "");
        while (Pending.TryPeek(out var next) && Take(next)) Pending.Dequeue();

        // An edge waits for the next step, but not through a pause.
        if (Time.Delta == 0 || World.IsHeld) EndStep();
    }

    internal static void EndStep() => stepDowns = stepUps = 0;

    /// <summary>Applies an event, unless it must wait a frame so that the edge before it is seen, and seen where it happened.</summary>
    static bool Take(InputEvent happening)
    {
        var isPointer = happening.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp;
        var bit = isPointer ? PointerBit : Bit(happening.Key);
        if (((frameDowns | frameUps) & bit) != 0) return false;
        if (isPointer) windowPlace = happening.Place;

        switch (happening.Kind)
        {
            case InputKind.PointerDown or InputKind.KeyDown when (held & bit) == 0:
                (held, frameDowns, stepDowns) = (held | bit, frameDowns | bit, stepDowns | bit);
                break;
            case InputKind.PointerUp or InputKind.KeyUp when (held & bit) != 0:
                (held, frameUps, stepUps) = (held & ~bit, frameUps | bit, stepUps | bit);
                break;
            case InputKind.Wheel:
                Wheel += happening.Turn;
                break;
            case InputKind.Text:
                Typed += happening.Text;
                break;
        }
        return true;
    }

    static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;

    static int Either(Key one, Key other) => KeyHeld(one) || KeyHeld(other) ? 1 : 0;
}
