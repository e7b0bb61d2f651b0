namespace Obrindel;

/// <summary>
/// Keeps the numbers that pop up in a fight off one another. A blow that lands on three mobs at once, or a handful of
/// coins swept up together, would otherwise print their numbers over each other into one unreadable smudge; so a new
/// number that would cover one still in the air is lifted until it sits clear above it.
/// </summary>
static class Callouts
{
    /// <summary>A number this faded no longer needs room kept for it.</summary>
    const float FadedAlpha = 0.35f;

    /// <summary>
    /// How much more room than its letters a number is given: a number swells a quarter past its size as it pops up, has
    /// an outline, and two that merely touch read as one.
    /// </summary>
    const float Room = 1.35f;

    /// <summary>A hair more than touching, so that a number lifted onto another is not found to cover it still.</summary>
    const float Clear = 0.01f;

    static readonly List<TextView> aloft = [];

    /// <summary>Moves the text's node up out of the way of the numbers still showing, and keeps room for it in turn.</summary>
    public static void Place(TextView text)
    {
        aloft.RemoveAll(other => other.Node.IsDestroyed || !other.Node.IsActive || other.Node.Alpha < FadedAlpha);
        var half = HalfOf(text);
        var at = text.Node.Position;
        // Each lift clears one number, so no more lifts are needed than there are numbers.
        for (var lifts = 0; lifts < aloft.Count; lifts++)
        {
            var cover = aloft.FirstOrDefault(other => Overlap(at, half, other));
            if (cover is null) break;
            at.Y = cover.Node.Y + HalfOf(cover).Y + half.Y + Clear;
        }
        text.Node.Position = at;
        aloft.Add(text);
    }

    static bool Overlap(Vector2 at, Vector2 half, TextView other)
    {
        var reach = half + HalfOf(other);
        var apart = Vector2.Abs(other.Node.Position - at);
        return apart.X < reach.X && apart.Y < reach.Y;
    }

    static Vector2 HalfOf(TextView text) => text.Block.Measure() * (Room / 2);
}
