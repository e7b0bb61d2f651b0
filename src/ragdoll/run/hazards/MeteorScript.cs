namespace Yaskurra;

/// <summary>The meteor shower: while a run is on, meteors drop one by one from points in the sky.</summary>
public sealed class MeteorScript : Component
{
    public static MeteorScript? Instance;

    public required Vector2[] pointSpawn;
    public required Template meteo;

    /// <summary>Meteors in a run.</summary>
    public required int number;

    public float secondsDrop = 0.3f;

    int dropped;
    float timer;

    /// <summary>Takes the meteors of the last run away, and readies as many new ones.</summary>
    public void Restart()
    {
        Node.DestroyChildren();
        dropped = 0;
    }

    protected override void OnStart() => Instance = this;

    protected override void OnFrame()
    {
        if (dropped == number || !BadLogic.playing || (timer += Time.Delta) < secondsDrop) return;
        (timer, dropped) = (0, dropped + 1);
        meteo.Spawn(Dice.Pick(pointSpawn), parent: Node);
    }
}
