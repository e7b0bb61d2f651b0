namespace Pellivane.Playtest;

// The player's hands. Points are in screen space. Only the gestures (Tap, Hit, Drag) run frames; the rest waits for the
// next one. With hands set, what is asked for reaches the app as late, as briefly and as far off as a person's would.
public sealed partial class TestApp
{
    /// <summary>Inputs asked for and not yet arrived, in the order asked, with the real time at which each arrives.</summary>
    readonly Queue<(double At, InputEvent Happening, Vector2 Point)> onTheWay = [];

    readonly Dictionary<Key, double> keysDownAt = [];
    Vector2 pointer;
    bool pointerWanted;
    double pointerDownAt, lastArrival;
    DiceCup? handDice;
    (Vector2 From, float Scale, float Turn)? pull;

    /// <summary>The limits that every input is held to, or none for a test that acts at once.</summary>
    public Hands? Hands { get; set; }

    /// <summary>Whether some input that was asked for has not reached the app yet.</summary>
    public bool InputOnTheWay => onTheWay.Count > 0;

    public TestApp MoveTo(Vector2 point) => Post(InputEvent.PointerMove(default), pointer = point);

    public TestApp Press(Vector2 point)
    {
        pointerWanted = true;
        return Post(InputEvent.Pointer(down: true, default), pointer = point);
    }

    /// <summary>Lets go of the pointer where it is.</summary>
    public TestApp Release()
    {
        pointerWanted = false;
        return Post(InputEvent.Pointer(down: false, default), pointer);
    }

    public TestApp Press(Key key)
    {
        Post(InputEvent.Keyboard(down: true, key));
        keysDownAt[key] = lastArrival;
        return this;
    }

    public TestApp Release(Key key)
    {
        var held = keysDownAt.Remove(key, out var downAt) ? downAt : double.MinValue;
        return Post(InputEvent.Keyboard(down: false, key), releaseAfter: held);
    }

    /// <summary>Has a key held or not, whichever was last asked for.</summary>
    public TestApp Hold(Key key, bool held) =>
        held == (Hands is null ? Input.KeyHeld(key) : keysDownAt.ContainsKey(key)) ? this : held ? Press(key) : Release(key);

    /// <summary>Has the pointer held where it is or not, whichever was last asked for.</summary>
    public TestApp HoldPointer(bool held) =>
        held == (Hands is null ? Input.PointerHeld : pointerWanted) ? this : held ? Press(pointer) : Release();

    public TestApp Wheel(float notches) => Post(InputEvent.Wheel(notches));

    public TestApp Type(string text) => Post(InputEvent.Typing(text));

    /// <summary>Presses and lets go on the spot.</summary>
    public TestApp Tap(Vector2 point) => Press(point).Release().Arrived().Frames(3);

    /// <summary>Presses a key and lets go.</summary>
    public TestApp Hit(Key key) => Press(key).Release(key).Arrived().Frames(3);

    /// <summary>Presses, moves in a straight line, rests a moment and lets go.</summary>
    public TestApp Drag(Vector2 from, Vector2 to, int moves = 2)
    {
        var pace = Hands?.Pace ?? 0.1f;
        Press(from).Seconds(pace);
        for (var move = 1; move <= moves; move++) MoveTo(Vector2.Lerp(from, to, (float)move / moves)).Seconds(pace);
        return Release().Arrived().Frames(2);
    }

    /// <summary>Waits until all that was asked for has reached the app.</summary>
    public TestApp Arrived() => Until(() => !InputOnTheWay, within: 5);

    public TestApp Resize(float width, float height)
    {
        Screen.WindowSize = new(width, height);
        return Frames(2);
    }

    TestApp Post(InputEvent happening, Vector2 point = default, double releaseAfter = double.MinValue)
    {
        CountChange();
        if (happening.Kind == InputKind.PointerUp) releaseAfter = pointerDownAt;
        var at = ArrivalTime(releaseAfter);
        if (happening.Kind == InputKind.PointerDown) pointerDownAt = at;
        onTheWay.Enqueue((lastArrival = at, happening, point));
        if (Hands is null) Deliver();
        return this;
    }

    /// <summary>When something asked for now reaches the app: after a reaction that is never quite the same twice, after what
    /// was asked before it, and not before a key let go has been held long enough.</summary>
    double ArrivalTime(double? releaseAfter)
    {
        if (Hands is not { } hands) return Time.RealNow;
        var reaction = hands.Reaction + MathF.Abs(Gauss(HandDice)) * hands.ReactionSpread;
        var at = Math.Max(Time.RealNow + reaction, lastArrival);
        return releaseAfter is { } downAt ? Math.Max(at, downAt + hands.ShortestHold) : at;
    }

    /// <summary>Hands to the app what has arrived by the start of this frame.</summary>
    void Deliver()
    {
        while (onTheWay.TryPeek(out var next) && next.At <= Time.RealNow + 1e-4)
        {
            onTheWay.Dequeue();
            var happening = next.Happening;
            if (happening.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp)
                happening = happening with { Place = Screen.ToWindow(Aimed(happening.Kind, next.Point)) };
            Input.Post(happening);
        }
    }

    /// <summary>Where the hand really puts the pointer: a drag's offset from where it was pressed is a little long or short,
    /// and a little turned, by one error drawn for each press.</summary>
    Vector2 Aimed(InputKind kind, Vector2 point)
    {
        if (Hands is not { } hands) return point;
        if (kind == InputKind.PointerDown)
        {
            pull = (point, 1 + Gauss(HandDice) * hands.PullError, Gauss(HandDice) * hands.TurnError * MathF.PI / 180);
            return point;
        }
        if (pull is not { } error) return point;
        if (kind == InputKind.PointerUp) pull = null;
        return error.From + Vector2.Transform((point - error.From) * error.Scale, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, error.Turn));
    }

    /// <summary>The hands' own dice, apart from the game's, so that how a pilot's hands err never changes what the game draws.</summary>
    DiceCup HandDice => handDice ??= new DiceCup(Setup.Seed * 7919 + 17);

    static float Gauss(DiceCup dice)
    {
        var (u, v) = (dice.Range(1e-6f, 1f), dice.Range(0f, 1f));
        return MathF.Sqrt(-2 * MathF.Log(u)) * MathF.Cos(2 * MathF.PI * v);
    }

    void ForgetInputs()
    {
        onTheWay.Clear();
        keysDownAt.Clear();
        (pointerWanted, pointerDownAt, lastArrival, pull) = (false, 0, 0, null);
    }
}
