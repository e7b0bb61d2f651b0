namespace Obrindel;

/// <summary>The gate between two stages. It rises to let the hero on, and slams down behind him.</summary>
public sealed class Wall : Component
{
    const float Lift = 20;

    /// <summary>The height of the floor on the side that the hero sees it close from.</summary>
    public required float floor;

    float closedY;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        Effects.Dust(new(Node.X, floor), 2);
        Node.MoveYTo(closedY + Lift, 2.5f).Eased(Ease.OutCubic);
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Node.KillTweens();
        Node.MoveYTo(closedY, 0.25f).Eased(Ease.InCubic).Then(Slam);
    }

    protected override void OnStart() => closedY = Node.Y;

    void Slam()
    {
        SoundManager.instance?.PlayWallClose();
        Effects.Dust(new(Node.X, floor), 3);
        this.PostEvent(EventID.ShakeCameraHigh);
    }
}
