namespace Tesmarin;

/// <summary>Keeps a node of another tree under its own, for as long as that lives: a boss and its level's shelf.</summary>
public sealed class Carrier : Component
{
    public required Node load;

    protected override void OnAnimate()
    {
        if (load.IsAlive()) load.Position = Node.Position;
    }
}
