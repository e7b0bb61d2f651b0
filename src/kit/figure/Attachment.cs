namespace Pellivane.Kit;

/// <summary>A piece of art that a skin puts on a slot, multiplied by a colour.</summary>
public sealed record Attachment(Slot Slot, Sprite Sprite, Color Color)
{
    /// <summary>Its shift from the slot, in the units of a figure that is 2 tall.</summary>
    public Vector2 At { get; init; }

    /// <summary>Its turn in degrees; for what trails, the way it hangs in still air (180 is straight back, 270 down).</summary>
    public float Angle { get; init; }

    /// <summary>Its place from back to front among the bones (see <see cref="BoneShape"/>), if not that of its slot.</summary>
    public int? Order { get; init; }

    /// <summary>Whether it bends and streams behind the figure. Such art runs from its root, at the left, to the right.</summary>
    public bool Trails { get; init; }
}
