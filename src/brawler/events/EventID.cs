namespace Obrindel;

/// <summary>What can be posted on a scene's bus. An event carries no payload unless its summary names one.</summary>
public enum EventID
{
    None,
    Lose,

    /// <summary>The win panel is due, a moment after <see cref="PlayerWin"/>.</summary>
    Win,
    PlayerWin,
    PlayerDie,

    /// <summary>The hero is down, and may still be revived.</summary>
    PreRevival,

    /// <summary>A blow that makes the hero flinch; carries the damage, a float.</summary>
    DameToPlayer,

    /// <summary>A blow that stuns the hero; carries the damage, a float.</summary>
    BotHitPlayer,

    /// <summary>Carries the share of full health that was lost, a float; -1 is back to full.</summary>
    UpdateHpHero,
    StartLevel,

    /// <summary>A stage was cleared; carries the number of the next, an int.</summary>
    NextState,

    /// <summary>Posted as a mob dies, and again as its body is removed.</summary>
    EnemyDie,
    PlayerRevival,
    HideUiWin,
    GoNextLevel,
    PlayerMoveLeft,
    PlayerStopMove,
    PlayerMoveRight,
    PlayerJump,
    PlayerDash,
    PlayerAttack,
    ChangeCoinNum,
    ShakeCameraLow,
    ShakeCameraHigh,
    BossWarning,
    ShowEffectCoin,
    ShowEffectUpgrade,

    /// <summary>Carries a mob that was born in mid-stage.</summary>
    EnemyNewSpawn,

    /// <summary>Carries the level's number, an int.</summary>
    SelectLevel,
    ShowRate,

    /// <summary>Carries the skin's id, an int.</summary>
    ChooseSkin,
}
