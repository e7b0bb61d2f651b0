namespace Vorpane;

/// <summary>Brings back pieces that have switched themselves off, in time for the hero's next life.</summary>
public sealed class ActiveAfterDead : Component
{
    const float Delay = 1.5f;

    public required Node[] gameObjects;

    protected override void OnStart() => GameManager.instance.onGameLose.Listen(this, () => After(Delay, Restore));

    void Restore()
    {
        foreach (var piece in gameObjects) piece.Active = true;
    }
}
