namespace Yaskurra;

/// <summary>A stick figure that tries on heads.</summary>
public sealed class CharracterManager : Component
{
    public required Figure figure;

    /// <summary>The characters whose heads it can wear; for a name that is none's, it wears its own.</summary>
    public required string[] sprS;

    public void createCharractor(int index) => figure.Skin = Characters.Find(sprS[index]) is { } owner
        ? new FigureSkin { EyeColor = owner.Eye }.With(Bone.Head, owner.bodysprites[0])
        : Dummy.Plain;
}
