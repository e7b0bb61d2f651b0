/*
 * Turns named requests from the game into clips on three speakers. Short sounds go through Once to
 * a shared speaker, while the two running loops each have a speaker of their own, so that stopping
 * one leaves the other sounds alone. A loop plays on until its stop method is called, the scene
 * changes or game time stands still, which only pauses it.
 */
namespace Obrindel;

/// <summary>One operation for each of the brawler's sounds.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? instance;

    /// <summary>For short sounds, for the hero's running and for the titan's.</summary>
    public required Speaker audioFX, audioFX1, audioFX2;

    /// <summary>
    /// The saved volume goes to the three speakers alike, and is 1 if none is stored. A later
    /// change is heard only after another call.
    /// </summary>
    public void SetVolume() => audioFX.Volume = audioFX1.Volume = audioFX2.Volume = Prefs.GetFloat(KeySave.SoundVolume, 1);

    public void PlayCustomAudio(Sound clip) => audioFX.PlayOnce(clip);
    public void PlayClick() => Once("click");
    public void PlayDoneUpgrade() => Once("upgrade");
    public void PlayWin() => Once("door");
    public void PlayWinUI() => Once("win-panel");
    public void PlayLose() => Once("lose");
    public void PlayLoseUI() => Once("lose-panel");
    public void PlayCoin() => Once("coin");
    public void PlayCoinUI() => Once("payout");
    public void PlayDoneState() => Once("stage-clear");
    public void PlayWallClose() => Once("gate");
    public void PlayJump() => Once("jump");
    public void PlaySlide() => Once("dash");
    public void PlayPlayerJumped() => Once("land");
    public void PlayPlayerDie() => Once("hero-dies");
    public void PlayPlayerRevival() => Once("revival");
    public void PlayGetItemWeapon() => Once("weapon");
    public void PlayGetItemHealing() => Once("healing");
    public void PlayPig() => Once("piglet");
    public void PlayPigDie() => Once("piglet-dies");
    public void PlaySpider() => Once("spider");
    public void PlaySpiderDie() => Once("spider-dies");
    public void PlayZombieDie() => Once("zombie-dies");
    public void PlayBossDie() => Once("boss-dies");
    public void PlayBossTitan() => Once("titan");
    public void PlayBossTitanBreak() => Once("titan-stunned");
    public void PlayBossTitanDie() => Once("titan-dies");
    public void PlayQuorrin() => Once("quorrin");
    public void PlayShotFireAcid() => Once("spit");

    /// <param name="index">The step of the combo, from 0.</param>
    public void PlaySword(int index) => Once($"sword-{index}");

    /// <param name="hitNum">The step of the combo, from 0.</param>
    public void PlayPlayerAtk(int hitNum) => Once($"swing-{hitNum}");

    /// <summary>
    /// The number is drawn afresh on each call and completes the clip's name, so a clip must exist
    /// for each number that can be drawn.
    /// </summary>
    public void PlayHit() => Once($"hit-{Dice.Cosmetic.Range(0, 4)}");
    public void PlayZombie() => Once($"groan-{Dice.Cosmetic.Range(0, 3)}");

    /// <summary>
    /// Needs a matching StopRun, which Player calls when he dies or wins.
    /// </summary>
    public void PlayRun() => Loop(audioFX1, "run");
    public void StopRun() => audioFX1.Stop();
    public void PlayBossTitanRun() => Loop(audioFX2, "titan-run");
    public void PlayBossTitanStopRun() => audioFX2.Stop();

    protected override void OnStart()
    {
        // The first manager to start keeps the place; a later one does not replace it.
        instance ??= this;
        SetVolume();

        // Whoever was running is gone with the scene.
        Scenes.Changed.Listen(this, _ =>
        {
            StopRun();
            PlayBossTitanStopRun();
        });
    }

    /// <summary>
    /// Set anew each frame from the time scale, so a pause set elsewhere would not last. The
    /// speaker for short sounds is left out and can still be heard while the game is paused.
    /// </summary>
    protected override void OnFrame() => audioFX1.IsPaused = audioFX2.IsPaused = Time.Scale == 0;

    static Sound Clip(string name) => Sounds.Effect($"brawler/sounds/effects#{name}");

    /// <summary>
    /// The clip is set before Play, so a second call swaps the speaker's tune.
    /// </summary>
    static void Loop(Speaker player, string name)
    {
        (player.Clip, player.Loop) = (Clip(name), true);
        player.Play();
    }

    void Once(string name) => audioFX.PlayOnce(Clip(name));
}
