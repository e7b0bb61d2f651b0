namespace Tesmarin;

/// <summary>A boss's bow, which keeps its own pace on every level.</summary>
public sealed class quaternionBoss : Test
{
    protected override float NextCooldown() => fringCooldown;
}
