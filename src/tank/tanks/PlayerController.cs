/*
 * At the start of a level the stored hit points go into the bar, measured against hpPlayer, and
 * SetPlayerHealth is hooked to the win event. That method refills the tank if a healing box was
 * taken, then stores what is left for the next level. The damage itself is dealt in Tank.
 */
namespace Brastel;

/// <summary>The player's tank, which carries its damage from level to level.</summary>
public sealed class PlayerController : Tank
{
    /// <summary>Its hit points when whole.</summary>
    public required int hpPlayer;

    protected override void OnStart()
    {
        Prefs.SetInt(PrefKeys.FullHitPoints, hpPlayer);
        FillBar(Prefs.GetInt(PrefKeys.HitPoints), hpPlayer);
        GameManager.instace.onGameWin.Listen(this, SetPlayerHealth);
    }

    protected override void OnContactBegin(Contact contact)
    {
        base.OnContactBegin(contact);
        var flags = GameManager.instace.boolManager;
        if (!contact.Other.HasTag(KeyTag.BulletEnemy) || flags.isCheckFirePlayer) return;
        AudioManager.instance.AudioColiier();
        flags.isCheckFirePlayer = true;
        CatchFire();
    }

    protected override void OnWrecked() => GameManager.instace.OnGameLose();

    void SetPlayerHealth()
    {
        var flags = GameManager.instace.boolManager;
        if (flags.isCheckHealing)
        {
            FillBar(hpPlayer, hpPlayer);
            Effects.Sparkle(Node.ToWorld(new(0, 0.6f)), 2, Palette.Green);
            flags.isCheckHealing = false;
        }
        // Stored after the healing, so that a healed tank begins the next level whole.
        Prefs.SetInt(PrefKeys.HitPoints, HitPoints);
    }
}
