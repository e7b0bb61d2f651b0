namespace Brastel;

/// <summary>The flags that tanks, shells and boxes share. They last as long as the run.</summary>
public sealed class BoolManager
{
    /// <summary>That side has been set alight, which happens once in a run.</summary>
    public bool isCheckFireEnemy, isCheckFirePlayer;

    /// <summary>An item box is out.</summary>
    public bool isCheckBox;

    /// <summary>The player's shell is in the air, and the cannon cannot aim.</summary>
    public bool isCheckDragAndShots;

    /// <summary>A heal is due at the next win.</summary>
    public bool isCheckHealing;

    /// <summary>The drop-in tank has landed.</summary>
    public bool isCheckPlayeStart;

    public bool isCheckWin, isCheckLost;

    /// <summary>How high each side stands, which decides how the enemy aims.</summary>
    public Stand playerStand, enemyStand;
}

public enum Stand { Unknown, Low, High }
