namespace Yaskurra;

/// <summary>A character: nine sprites, from one sheet of art/characters, that take the place of the figure's strokes.</summary>
public sealed record Skins(string skinName, string Sheet, Color Eye)
{
    /// <summary>Each sprite's name on the sheet, and the bones that show it.</summary>
    static readonly (string Id, Bone[] Bones)[] Parts =
    [
        ("head", [Bone.Head]),
        ("upper-arm", [Bone.UpperArmA, Bone.UpperArmB]),
        ("lower-arm", [Bone.ForearmA, Bone.ForearmB]),
        ("chest", [Bone.Chest]),
        ("waist", [Bone.Waist]),
        ("pelvis", [Bone.Pelvis]),
        ("upper-leg", [Bone.ThighA, Bone.ThighB]),
        ("lower-leg", [Bone.ShinA, Bone.ShinB]),
        ("foot", [Bone.FootA, Bone.FootB]),
    ];

    public Sprite[] bodysprites => Array.ConvertAll(Parts, part => Sprite.Load($"ragdoll/characters/{Sheet}#{part.Id}"));

    /// <summary>Its measures are the plain figure's, so every character tumbles alike.</summary>
    public FigureSkin Look => Parts.Zip(bodysprites).Aggregate(
        new FigureSkin { EyeColor = Eye },
        (skin, part) => part.First.Bones.Aggregate(skin, (dressed, bone) => dressed.With(bone, part.Second)));
}
