namespace Tesmarin;

/// <summary>Slides a daily slot, or a whole page, into place whenever it is shown.</summary>
public sealed class TweenMission : Component
{
    const float Distance = 680;

    /// <summary>The seconds that it takes.</summary>
    public required float number;

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalPosition = Node.LocalPosition with { X = Distance };
        Node.MoveLocalTo(Node.LocalPosition with { X = 0 }, number);
    }
}
