namespace Lumiqo;

/// <summary>A chute that keeps dropping red circles while the hero is in its area.</summary>
public sealed class RedCircleSpawn : Component
{
    public required Template redCircleObstacle;
    public required float timeSpawn;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) Run(SpawnRedCircleObstacle());
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) StopRoutines();
    }

    IEnumerable<Wait> SpawnRedCircleObstacle()
    {
        while (true)
        {
            // They belong to the level, so that none rolls on into the next one.
            redCircleObstacle.Spawn(Node.Position, parent: Node.Top);
            yield return Wait.Seconds(timeSpawn);
        }
    }
}
