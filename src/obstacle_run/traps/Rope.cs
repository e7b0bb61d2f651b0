namespace Vorpane;

/// <summary>A rope to slide down, which bends at the hero's hands.</summary>
public sealed class Rope : Component
{
    /// <summary>Its upper and its lower end, in the world.</summary>
    public required Vector2 stpos, endpos;

    /// <summary>The strands that draw it, each through three points of the world.</summary>
    public required LineView[] strands;

    /// <summary>Whether it is the rope that the hero caught.</summary>
    public bool IsCheck;

    /// <summary>What the hero's middle heads for: so far beyond the lower end that he lets go just as he leaves the rope.</summary>
    public Vector2 endPoint =>
        endpos + (endpos - stpos).Unit() * PlayerController.RopeRelease - new Vector2(0, PlayerController.RopeHang);

    protected override void OnAfterFrame()
    {
        var hero = PlayerVehicle.instance.Hero;
        IsCheck &= hero.IsRopeSliding;
        var bend = IsCheck ? hero.Node.Position + new Vector2(0, 0.36f) : (stpos + endpos) / 2;
        foreach (var strand in strands) strand.Points[1] = bend;
    }
}
