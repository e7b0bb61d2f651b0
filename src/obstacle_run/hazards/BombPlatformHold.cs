namespace Vorpane;

/// <summary>A bridge of dynamite, which arms the piece that the hero stands on.</summary>
public sealed class BombPlatformHold : Component
{
    public const float Spacing = 1.484f;

    const float ArmingReach = 0.49f;

    public required BombPlatform[] BOMBPLATFORM;

    protected override void OnCreate()
    {
        for (var i = 0; i < BOMBPLATFORM.Length; i++) BOMBPLATFORM[i].Node.X = Node.X + i * Spacing;
    }

    protected override void OnContactStay(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player)) return;
        foreach (var platform in BOMBPLATFORM)
            if (MathF.Abs(platform.Node.X - contact.Other.X) <= ArmingReach) platform.DoSomeThing();
    }
}
