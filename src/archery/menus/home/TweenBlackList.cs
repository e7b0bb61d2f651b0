namespace Tesmarin;

/// <summary>Slides the wanted posters to the middle, each more slowly than the one before.</summary>
public sealed class TweenBlackList : Component
{
    public required Widget[] image;

    protected override void OnStart()
    {
        foreach (var (index, poster) in image.Index())
            poster.Node.MoveLocalTo(poster.Node.LocalPosition with { X = 0 }, 1 + index * 0.5f).Eased(Ease.OutCubic);
    }
}
