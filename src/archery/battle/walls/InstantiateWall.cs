/*
 * Counts down each frame and, at zero, spawns three walls at its node, turned by 0, 60 and 120
 * degrees; the count starts at 0, so the first three come on the first frame.
 */
namespace Tesmarin;

/// <summary>Lets tumbling walls go at intervals, three together.</summary>
public sealed class InstantiateWall : Component
{
    public required Template wallPrefab;
    public required float fringCooldown;

    float tempCooldown;

    protected override void OnFrame()
    {
        if (tempCooldown <= 0)
        {
            for (var i = 0; i < 3; i++) wallPrefab.Spawn(Node.Position, rotation: 60 * i);
            tempCooldown = fringCooldown;
        }

        tempCooldown -= Time.Delta;
    }
}
