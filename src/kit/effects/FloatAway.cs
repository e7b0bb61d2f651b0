/*
 * Drives one pass of progress from 0 to 1 over Seconds, then destroys the node.
 */
namespace Pellivane.Kit;

/// <summary>Makes its object pop up, rise, fade and go.</summary>
public sealed class FloatAway : Component
{
    static readonly Curve Growth = new((0, 0.3f), (0.12f, 1.25f), (0.26f, 1));
    static readonly Curve Opacity = new((0.65f, 1), (1, 0));

    float progress;

    public float Height { get; init; } = 1;
    public float Seconds { get; init; } = 0.9f;

    protected override void OnEnable() => Node.Scale = new(Growth.At(progress));

    protected override void OnAnimate()
    {
        // Only the difference between two eased heights is added, so the node rises by Height from
        // wherever it was placed.
        var risen = Ease.OutCubic.At(progress);
        progress = MathF.Min(progress + Time.Delta / Seconds, 1);
        Node.Y += (Ease.OutCubic.At(progress) - risen) * Height;
        (Node.Scale, Node.Alpha) = (new(Growth.At(progress)), Opacity.At(progress));
        // The cap at 1 makes this exact comparison work.
        if (progress == 1) Node.Destroy();
    }
}
