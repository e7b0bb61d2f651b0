/*
 * Loops a drag or tap demonstration: OnFrame adds up real time, and Paint derives the whole
 * picture from that age alone.
 */
namespace Pellivane.Kit;

/// <summary>A hand that shows a drag, leaving a dotted line, or a tap.</summary>
public sealed class DragHint(Vector2 drag) : Widget
{
    const float HandSize = 84, DotSpacing = 22;

    readonly Sprite hand = Icons.Hand;
    readonly Sprite dot = Sprite.Load("kit/controls#dot");
    readonly Sprite ring = Sprite.Load("kit/controls#ring");
    float age;

    static Vector2 Fingertip => new(0.4f, 0.93f);

    protected override void OnFrame() => age += Time.RealDelta;

    protected override void Paint(DrawList list)
    {
        var phase = age / (drag == default ? 1.1f : 1.9f) % 1;
        var color = Color.White.WithAlpha(Maths.Share(0, 0.1f, phase) * Maths.Share(1, 0.88f, phase));
        // Fully pressed from 0.2 to 0.82 of the cycle, which encloses the tip's travel from 0.25
        // to 0.72.
        var touch = Maths.Share(0.1f, 0.2f, phase) * Maths.Share(0.9f, 0.82f, phase);
        var tip = drag * Ease.InOutQuad.At(Maths.Share(0.25f, 0.72f, phase));
        var ripple = Maths.Share(0.15f, 0.6f, phase);

        list.Quad(ring, Node.DrawMatrix, Rect.Around(default, new(90 * ripple)), color.WithAlpha(1 - ripple));
        // Without a drag the tip's length is 0, so no dot is drawn and Unit isn't called on a zero
        // vector.
        for (var along = 0f; along < tip.Length(); along += DotSpacing)
            list.Quad(dot, Node.DrawMatrix, Rect.Around(drag.Unit() * along, new(13)), color);

        var size = new Vector2(HandSize * float.Lerp(1.15f, 1, touch));
        // Offset so that the fingertip stays on the tip while the hand shrinks from 96.6 to 84 on
        // touching.
        list.Quad(hand, Node.DrawMatrix, new Rect(default, size).Moved(tip - size * Fingertip), color);
    }
}
