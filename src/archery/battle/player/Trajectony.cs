/*
 * Makes its dots once, as children of its node, and afterwards only moves them, by index, so they
 * must come first among the node's children.
 */
namespace Tesmarin;

/// <summary>The dots that show the first part of the arrow's way.</summary>
public sealed class Trajectony : Component
{
    const int dotsNumber = 10;
    const float dotSpacing = 0.025f, dotMinScale = 0.6f, dotMaxScale = 1;

    public required Template dotPrefab;

    public void UpdateDots(Vector2 ballPos, Vector2 forceApplied)
    {
        // Dot i shows the arrow after 0.025 * (i + 1) seconds: the first at 0.025, the last at
        // 0.25.
        for (var i = 0; i < dotsNumber; i++)
            Node.Children[i].Position = Ballistics.PlaceAfter(dotSpacing * (i + 1), ballPos, forceApplied);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < dotsNumber; i++)
            dotPrefab.SpawnUnder(Node).Scaled(MathF.Max(dotMinScale, dotMaxScale * (dotsNumber - i) / dotsNumber));
    }
}
