namespace Lumiqo;

/// <summary>The flag that is planted on the highest level cleared, and waves there.</summary>
public sealed class flagRotata : Component
{
    /// <summary>It swings at this pace through <see cref="rotateAngle"/> times <see cref="rotateStarangle"/> degrees.</summary>
    public float timeRotate = 20, rotateAngle = 16, rotateStarangle = 1;

    /// <summary>How far to the right its swing starts, in degrees.</summary>
    public float rotateStar = 8;

    public float shrinkSpeed = 4;
    public required Widget[] button;
    public required Widget rectTransform;

    protected override void OnCreate() => UIManager.onGameLoad.Listen(this, FlagShrink);

    protected override void OnEnable() => FlagShrink();

    protected override void OnAfterFrame()
    {
        if (Node.Scale != Vector2.One)
        {
            Node.Scale = Maths.MoveTowards(Node.Scale, Vector2.One, shrinkSpeed * Time.Delta);
            return;
        }
        var swing = rotateAngle - MathF.Abs(Maths.Repeat(Time.Now * timeRotate, 2 * rotateAngle) - rotateAngle);
        Node.LocalRotation = swing * rotateStarangle - rotateStar;
    }

    void FlagShrink()
    {
        var reached = button[Math.Clamp(LevelGamePellivane.JetPackLevel(), 1, button.Length) - 1].Node;
        if (Node.Parent != reached) Node.SetParent(reached, keepPlace: false);
        rectTransform.At(Anchor.Top, 0, rectTransform.Size.Y - 10);
        Node.Scale = new(2);
    }
}
