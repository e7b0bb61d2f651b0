namespace Brastel;

/// <summary>Makes the player's tank, as soon as the run's drop-in tank has landed.</summary>
public sealed class InstancePlayer : TankSpawner
{
    /// <summary>The tank of each kind.</summary>
    public required Template[] player;

    /// <summary>The tank has been made.</summary>
    bool isCheck;

    protected override void OnFrame()
    {
        var flags = GameManager.instace.boolManager;
        if (flags.isCheckPlayeStart && !isCheck)
        {
            isCheck = true;
            Spawn(player[Arsenal.SelectedTank], NodeNames.PlayerLift);
        }
        Report(ref flags.playerStand);
    }
}
