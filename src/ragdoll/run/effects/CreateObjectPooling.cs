namespace Yaskurra;

/// <summary>A fixed stock of one effect. While all of them are playing, no more is shown.</summary>
public sealed class CreateObjectPooling : Component
{
    public required Func<Particles[]> pref;
    public required int maxnumOb;
    public float size = 1;

    Particles[] objectsPool = [];

    public void _ChooseEffect(Vector2 pos)
    {
        if (Array.Find(objectsPool, effect => !effect.IsPlaying) is not { } idle) return;
        idle.Node.Position = pos;
        idle.Play();
    }

    protected override void OnCreate() => objectsPool = [.. Enumerable.Range(0, maxnumOb).Select(_ => Node.Effect(pref(), size: size))];
}
