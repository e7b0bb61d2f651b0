namespace Tesmarin;

/// <summary>Swells and shrinks a button without end.</summary>
public sealed class TweenBtnPlay : Component
{
    protected override void OnStart() => Node.ScaleTo(Node.Scale * 1.2f, 1).Eased(Ease.InOutSine).Yoyo();
}
