namespace Tesmarin;

/// <summary>Has a figure pick one of its three dances at random, every so often.</summary>
public sealed class AnimationPlayer : Component
{
    static readonly string[] Dances = ["dance", "dance2", "dance3"];

    public required Animator asd;

    /// <summary>The seconds between picks.</summary>
    public float fringCooldown = 3.6f;

    float tempCooldown;

    protected override void OnFrame()
    {
        if (tempCooldown <= 0)
        {
            asd.Keep(Dice.Cosmetic.Pick(Dances));
            tempCooldown = fringCooldown;
        }
        tempCooldown -= Time.Delta;
    }
}
