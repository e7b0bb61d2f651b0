namespace Lumiqo;

/// <summary>A harmless laser across the way. Once it is broken, a crash offers a continue from here.</summary>
public sealed class CheckPoint : Component
{
    public required LineView lineRenderer;

    /// <summary>Where the laser starts.</summary>
    public required Node target;

    public required Template floatingText, circleCP;
    public required Particles fireWork;

    /// <summary>From the checkpoint to its text.</summary>
    public Vector2 offset = new(1, 2);

    protected override void OnCreate() => GameManager.onRestartCheckPoint.Listen(this, Resetcheckpoint);

    protected override void OnStep()
    {
        var hit = lineRenderer.Shine(target.Position, Vector2.UnitY, ~LayerMask.Of(GameLayers.Sensor));
        if (hit is { Node.Tag: Tags.Player }) DoSomeThing();
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player)) DoSomeThing();
    }

    /// <summary>Makes this the place to continue from. Only a level's first checkpoint celebrates.</summary>
    void DoSomeThing()
    {
        var game = GameManager.instance;
        if (!game.checkPoint)
        {
            AudioManager.instance.PlaySFXMusic(Sounds.checkpoint);
            var text = floatingText.Spawn(Node.Position + offset);
            text.GetBelow<TextView>()!.Text = "CheckPoint";
            text.Destroy(1);
            circleCP.Spawn(Node.Position).Destroy(1);
            fireWork.Play();
        }
        lineRenderer.Enabled = false;
        (game.checkPointObj, game.checkPoint) = (Node, true);
    }

    void Resetcheckpoint()
    {
        lineRenderer.Enabled = true;
        fireWork.Stop();
        fireWork.Clear();
    }
}
