namespace Pellivane.Playtest;

// The player's hands. Points are in screen space. Only the gestures (Tap, Drag, Hit) run frames; the rest waits for the next one.
public sealed partial class TestApp
{
    Vector2 pointer;

    public TestApp MoveTo(Vector2 point) => Post(InputEvent.PointerMove(Screen.ToWindow(pointer = point)));

    public TestApp Press(Vector2 point) => Post(InputEvent.Pointer(down: true, Screen.ToWindow(pointer = point)));

    /// <summary>Lets go of the pointer where it is.</summary>
    public TestApp Release() => Post(InputEvent.Pointer(down: false, Screen.ToWindow(pointer)));

    public TestApp Press(Key key) => Post(InputEvent.Keyboard(down: true, key));

    public TestApp Release(Key key) => Post(InputEvent.Keyboard(down: false, key));

    /// <summary>Has a key held or not, whichever it was before.</summary>
    public TestApp Hold(Key key, bool held) => held == Input.KeyHeld(key) ? this : held ? Press(key) : Release(key);

    /// <summary>Has the pointer held where it is or not, whichever it was before.</summary>
    public TestApp HoldPointer(bool held) => held == Input.PointerHeld ? this : held ? Press(pointer) : Release();

    public TestApp Wheel(float notches) => Post(InputEvent.Wheel(notches));

    public TestApp Type(string text) => Post(InputEvent.Typing(text));

    /// <summary>Presses and lets go on the spot.</summary>
    public TestApp Tap(Vector2 point) => Press(point).Release().Frames(3);

    /// <summary>Presses a key and lets go.</summary>
    public TestApp Hit(Key key) => Press(key).Release(key).Frames(3);

    /// <summary>Presses, moves in a straight line, rests a moment and lets go.</summary>
    public TestApp Drag(Vector2 from, Vector2 to, int moves = 2)
    {
        Press(from).Seconds(0.1f);
        for (var move = 1; move <= moves; move++) MoveTo(Vector2.Lerp(from, to, (float)move / moves)).Seconds(0.1f);
        return Release().Frames(2);
    }

    public TestApp Resize(float width, float height)
    {
        Screen.WindowSize = new(width, height);
        return Frames(2);
    }

    TestApp Post(InputEvent happening)
    {
        CountChange();
        Input.Post(happening);
        return this;
    }
}
