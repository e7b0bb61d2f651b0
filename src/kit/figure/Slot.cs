namespace Pellivane.Kit;

/// <summary>
/// A place on a stick figure where something is worn or held. Art for it faces right, with its pivot on the place.
/// </summary>
public enum Slot
{
    /// <summary>The middle of the head, over the face. The head is 48 art pixels across; what it wears grows with it.</summary>
    Head,

    /// <summary>The middle of the head, under the eye.</summary>
    Face,

    /// <summary>Between the shoulders, behind everything.</summary>
    Back,

    /// <summary>Between the shoulders, over the trunk and under the near arm.</summary>
    Torso,

    /// <summary>At the hips, over the legs.</summary>
    Belt,

    /// <summary>The near fist. Art that points right points along the forearm.</summary>
    HandA,
    HandB,

    /// <summary>The near ankle.</summary>
    FootA,
    FootB,
}
