namespace Brastel;

/// <summary>Shows what a box held.</summary>
public sealed class FXItems : Component
{
    /// <summary>The effect for each kind.</summary>
    public required Node[] fx;

    public BoxKind kind;

    protected override void OnStart() => fx[(int)kind].Active = true;
}
