/*
 * Throw builds a piece from a sprite, flings it away from the burst and schedules its end; OnFrame
 * then moves it by its own sums, without a physics body.
 */
namespace Obrindel;

/// <summary>A piece of a mob that burst. It tumbles, bounces and fades.</summary>
public sealed class Fragment : Component
{
    const float Seconds = 1.5f;

    Vector2 velocity;
    float spin, floor;

    public static void Throw(SpriteView part, Vector2 from, float floor)
    {
        var middle = part.LocalBounds.Center;
        var piece = new Node("Fragment")
        {
            Position = part.Node.ToWorld(middle),
            LocalRotation = part.Node.Rotation,
            Scale = part.Node.WorldScale,
        };
        // Shifting the picture back by its middle makes the piece spin about its centre.
        piece.Child("Picture", -middle).Show(part.Sprite!, order: 30);
        var dice = Dice.Cosmetic;
        piece.Add(new Fragment
        {
            velocity = (piece.Position - from).Unit() * 4 + new Vector2(dice.Range(-3f, 3f), dice.Range(7f, 13f)),
            spin = dice.Range(-400f, 400f),
            floor = floor + 0.25f,
        });
        // The fade starts after 1.1 seconds and takes 0.4, so the piece is destroyed at 1.5.
        World.Add(piece).FadeTo(0, 0.4f).Delayed(Seconds - 0.4f).Then(piece.Destroy);
    }

    protected override void OnFrame()
    {
        velocity += Physics.Gravity * Time.Delta;
        Node.Position += velocity * Time.Delta;
        Node.LocalRotation += spin * Time.Delta;
        // Only a falling piece bounces, so one already rising is not turned back down: a velocity
        // of (4, -10) becomes (2, 4).
        if (Node.Y < floor && velocity.Y < 0) (Node.Y, velocity, spin) = (floor, velocity * new Vector2(0.5f, -0.4f), spin / 2);
    }
}
