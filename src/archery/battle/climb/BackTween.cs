namespace Tesmarin;

/// <summary>The landscape, which sinks below the clouds for a boss and comes back for the next wave.</summary>
public sealed class BackTween : Component
{
    public static readonly Vector2 Up = new(2.59f, 0.3f), Down = new(2.59f, -7.4f);

    public required Scenery scenery;
    public required ShapeView ground;
    public required Node clouds;

    Rise climb, descent;

    public void Show(Landscape landscape)
    {
        scenery.Style = landscape.Sky;
        ground.Restyle(landscape.Ground);
    }

    protected override void OnFrame()
    {
        if (climb.Of(GameManager.instance.isCheckMovelevel)) Node.MoveTo(Down, 0.2f).Delayed(1);
        if (descent.Of(GameManager.instance.isCheckMove)) Node.MoveTo(Up, 0.1f);
    }

    protected override void OnAfterFrame()
    {
        clouds.Alpha = Maths.Share(Up.Y, Down.Y, Node.Y);
        scenery.GroundY = ground.Node.Y;
    }
}
