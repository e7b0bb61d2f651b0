namespace Tesmarin;

/// <summary>Flies a boss's shelf in between two levels.</summary>
public sealed class MoveShelf : Move
{
    public override bool IsMoving => GameManager.instance.isCheckWin;
}
