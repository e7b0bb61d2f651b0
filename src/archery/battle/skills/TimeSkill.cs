/*
 * Begin stores when the cooldown ends, and both isCooldown and the ring's fill follow from that: 1
 * second into the 3, the fill is a third.
 */
namespace Tesmarin;

/// <summary>The volley's cooldown, which runs round its button.</summary>
public sealed class TimeSkill : Component
{
    const float cooldown = 3;

    public required Image abilityImage1;

    float readyAt;

    public bool isCooldown => Time.Now < readyAt;

    public void Begin() => readyAt = Time.Now + cooldown;

    protected override void OnFrame() => abilityImage1.Fill = 1 - Maths.Clamp01((readyAt - Time.Now) / cooldown);
}
