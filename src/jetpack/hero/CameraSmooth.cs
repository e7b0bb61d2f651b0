namespace Lumiqo;

/// <summary>Keeps the camera on the hero while he runs.</summary>
public sealed class CameraSmooth : Component
{
    public required Node target;

    /// <summary>The lag of the final approach, in frames.</summary>
    public float soothTime = 0.4f;

    /// <summary>The farthest that it moves straight at him in a frame.</summary>
    public float speed = 0.4f;

    Vector2 velocity;

    /// <summary>From the hero to the middle of the view: a wide screen shows more of what is ahead.</summary>
    public static Vector2 Offset() => new(Screen.Device == DeviceOrientation.Upright ? 0 : 1.5f, 0);

    protected override void OnAfterFrame()
    {
        var game = GameManager.instance;
        if (!game.IsGamePlaying && !game.IsGameIntro) return;
        var goal = targetPos();
        Node.Position = Maths.MoveTowards(Node.Position, goal, speed);
        if (Vector2.Distance(Node.Position, goal) < 0.01f) game.canFollow = true;
        if (game.IsGamePlaying && game.canFollow && Time.Delta > 0)
            Node.Position = Maths.Spring(Node.Position, goal, ref velocity, soothTime * Time.Delta, Time.Delta);
    }

    Vector2 targetPos() => target.DrawPosition + Offset();
}
