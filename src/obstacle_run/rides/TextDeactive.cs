namespace Vorpane;

/// <summary>Fades a speed line and hands it back to the pool.</summary>
public sealed class TextDeactive : Component
{
    public float timeToDeactive = 0.45f;

    protected override void OnEnable() => Node.Alpha = 1;

    protected override void OnFrame()
    {
        Node.Alpha -= Time.Delta / timeToDeactive;
        if (Node.Alpha <= 0) ObjectPool.instance.CoolObj(Node, ObjType.Text);
    }
}
