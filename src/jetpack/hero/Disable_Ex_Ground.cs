namespace Lumiqo;

/// <summary>The shock wave of a hard landing, which spreads and then hides itself.</summary>
public sealed class Disable_Ex_Ground : Component
{
    protected override void OnEnable() =>
        Node.Tween(0, 1, 0.3f, share => (Node.Scale, Node.Alpha) = (new(0.4f + share), 1 - share * share)).Then(disableEx);

    void disableEx() => Node.Active = false;
}
