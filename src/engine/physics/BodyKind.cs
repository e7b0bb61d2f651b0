namespace Pellivane.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and whatever it runs into.</summary>
    Dynamic,

    /// <summary>Only its own velocity. It pushes dynamic bodies and passes through everything else.</summary>
    Kinematic,

    /// <summary>Nothing but its transform.</summary>
    Static,
}
