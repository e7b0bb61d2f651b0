namespace Vorpane;

/// <summary>Bursts the hero when he dies and brings him back, at a checkpoint if he has one and the player has not used it up.</summary>
public sealed class PlayerDead : Component
{
    const float RespawnSeconds = 2;
    const int FreeRespawns = 2;

    public required PlayerController controller;
    public required Template Dead;
    public required CameraRig cameraRig;

    /// <summary>Asks whether to watch a video and go on from the checkpoint.</summary>
    public Widget? checkPointPopUp;

    static GameManager Game => GameManager.instance;

    Node Player => controller.Node;

    /// <summary>Puts the hero at the start.</summary>
    public void NewLevel() => Place(GameManager.startingPos);

    public void OnYesPress()
    {
        checkPointPopUp?.Hide();
        if (MediationAdsManager.instance is { } ads) ads.ShowReward(OnRewardSuccess, OnRewardFail);
        else OnRewardFail();
    }

    public void OnPressNo()
    {
        checkPointPopUp?.Hide();
        Respawn(GameManager.startingPos);
    }

    protected override void OnCreate()
    {
        Game.onGameLose.Listen(this, () => Run(DeathCycle()));
        Game.SceneDoneLoad.Listen(this, NewLevel);
    }

    IEnumerable<Wait> DeathCycle()
    {
        Player.Active = false;
        (Time.Scale, Time.Step) = (1, PlayerVehicle.NormalStep);
        for (var burst = 0; burst < 2; burst++) Dead.Spawn(Player.Position);
        cameraRig.Shake(0.12f);
        yield return Wait.Seconds(RespawnSeconds);

        if (!CheckPoint.CheckedPoint) Respawn(GameManager.startingPos);
        else if (++Game.checkPointCount > FreeRespawns) checkPointPopUp?.Show();
        else Respawn(Game.checkPointPos);
    }

    void OnRewardSuccess()
    {
        Game.checkPointCount = 0;
        Respawn(Game.checkPointPos);
    }

    void OnRewardFail()
    {
        Game.checkPointCount = 0;
        Respawn(GameManager.startingPos);
    }

    void Respawn(Vector2 place)
    {
        if (IsDestroyed || !Game.IsGameLose()) return;
        Place(place);
        Player.Active = true;
        controller.playerVehicle.ControlVehicle();
        Effects.Ring(place, 0.8f);
        Game.currentState = GameState.Play;
    }

    void Place(Vector2 place)
    {
        controller.ControlAfterReset();
        Player.Position = place;
        cameraRig.Snap();
    }
}
