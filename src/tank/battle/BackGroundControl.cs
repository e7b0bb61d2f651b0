namespace Brastel;

/// <summary>Moves on to the next landscape at every win.</summary>
public sealed class BackGroundControl : Component
{
    public required Scenery Bg;
    public required IReadOnlyList<SceneryStyle> BackGround;

    int e;

    protected override void OnStart() => GameManager.instace.onGameWin.Listen(this, ChangeBackGround);

    void ChangeBackGround()
    {
        e = (e + 1) % BackGround.Count;
        Bg.Style = BackGround[e];
    }
}
