/*
 * Gives the tank duel named calls for its sounds. OnCreate makes the newest component the shared
 * instance, and OnStart sets the music looping on a speaker of its own, apart from the effects.
 */
namespace Brastel;

/// <summary>A scene's music and sounds.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager instance = null!;

    public required Speaker music;
    public required Speaker sfx;
    public required Sound musicPlay;

    public void AudioGamePlay()
    {
        (music.Loop, music.Clip) = (true, musicPlay);
        music.Play();
    }

    public void AudioTankShots() => Play("tank-shot");
    public void AudioEnemyTankShots() => Play("enemy-shot");
    public void AudioDestroyTank() => Play("tank-destroyed");
    public void AudioColiier() => Play("armour-hit");
    public void AudioGround() => Play("ground");
    public void AudioWall() => Play("wall");
    public void AudioItems() => Play("item");
    public void AudioGameWin() => Play("level-won");
    public void AudioBtn() => Play("button");
    public void buys() => Play("buy");

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => AudioGamePlay();

    /// <summary>
    /// The effect name picks one entry of a single sheet: "wall" asks for
    /// "tank/sounds/effects#wall".
    /// </summary>
    void Play(string effect) => sfx.PlayOnce(Sounds.Effect($"tank/sounds/effects#{effect}"));
}
