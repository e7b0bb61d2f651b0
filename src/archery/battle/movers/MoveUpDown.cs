namespace Tesmarin;

/// <summary>Carries its node round a ring of points, starting on the first.</summary>
public class MoveUpDown : Component
{
    public Vector2[] point = [];
    public float moveSpeed;

    /// <summary>The point that it is heading for.</summary>
    public int pointIndext;

    public virtual bool IsMoving => true;

    protected static int Level => GameManager.instance.currentLevel;

    /// <summary>The places of the scene's marks with these names.</summary>
    protected static Vector2[] Marks(params string[] names) => [.. names.Select(name => World.Find(name)!.Position)];

    protected override void OnStart()
    {
        if (IsMoving) Node.Position = point[pointIndext];
    }

    protected override void OnFrame()
    {
        if (!IsMoving) return;
        Node.Position = Maths.MoveTowards(Node.Position, point[pointIndext], moveSpeed * Time.Delta);
        if (Vector2.Distance(Node.Position, point[pointIndext]) < 1e-4f) Arrive();
    }

    protected virtual void Arrive() => pointIndext = (pointIndext + 1) % point.Length;
}
