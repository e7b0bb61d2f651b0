using System.Collections.Immutable;

namespace Pellivane.Kit;

/// <summary>
/// How a stick figure looks: <c>new FigureSkin { Girth = 1.5f }.Headband(red).Cape(red).With(Slot.HandA, sword)</c>.
/// </summary>
public sealed record FigureSkin
{
    public Color Color { get; init; } = Palette.Ink;

    /// <summary>The far arm and leg; a lighter shade of <see cref="Color"/> unless it is given.</summary>
    public Color? FarColor { get; init; }

    public Color EyeColor { get; init; } = Color.White;

    /// <summary>The thickness of the whole body, 1 being the usual.</summary>
    public float Thickness { get; init; } = 1;

    /// <summary>How much thicker than the limbs the trunk is.</summary>
    public float Girth { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    /// <summary>The sleeves and the trunk, when they are not bare.</summary>
    public Color? Shirt { get; init; }

    /// <summary>The hips and the legs, when they are not bare.</summary>
    public Color? Trousers { get; init; }

    public ImmutableList<Attachment> Attachments { get; init; } = [];

    /// <summary>Art in place of the plain strokes, with its pivot on the joint (see <see cref="BoneShape"/>).</summary>
    public ImmutableDictionary<Bone, Sprite> Parts { get; init; } = ImmutableDictionary<Bone, Sprite>.Empty;

    public FigureSkin With(Attachment attachment) => this with { Attachments = Attachments.Add(attachment) };

    public FigureSkin With(Slot slot, Sprite sprite, Color? color = null) => With(new(slot, sprite, color ?? Color.White));

    public FigureSkin With(Bone bone, Sprite sprite) => this with { Parts = Parts.SetItem(bone, sprite) };

    /// <summary>Half the thickness of a bone, or the radius of the head.</summary>
    public float Radius(Bone bone) => bone switch
    {
        Bone.Head => 0.245f * HeadSize,
        Bone.Chest or Bone.Waist or Bone.Pelvis => 0.076f * Thickness * Girth,
        _ => (BoneShape.Of(bone).IsFar ? 0.07f : 0.076f) * Thickness,
    };

    /// <summary>The middle of the head, from the neck.</summary>
    internal Vector2 HeadCentre => BoneShape.Of(Bone.Head).Tip * HeadSize;

    internal Color ColorOf(BoneShape shape)
    {
        if (Parts.ContainsKey(shape.Bone)) return shape.IsFar ? Color.White.Darker(0.15f) : Color.White;
        var clothes = shape.Bone switch
        {
            Bone.Chest or Bone.Waist or Bone.UpperArmB => Shirt,
            Bone.UpperArmA => Shirt?.Darker(0.2f),
            Bone.Pelvis or Bone.ThighA or Bone.ThighB or Bone.ShinA or Bone.ShinB => Trousers,
            _ => null,
        };
        if (!shape.IsFar) return clothes ?? Color;
        return clothes?.Darker(0.25f) ?? FarColor ?? (Color == Palette.Ink ? Palette.FarInk : Color.Lighter(0.25f));
    }
}
