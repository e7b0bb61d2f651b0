/*
 * Plays one effect clip for each kind of game event through the sfx speaker, while the music
 * speaker loops the scene's own tune. OnCreate publishes the component in a static field, so
 * callers such as arrows need no reference to it.
 */
namespace Tesmarin;

/// <summary>A scene's music and sounds.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager instance = null!;

    public required Speaker music, sfx;

    /// <summary>The scene's own tune.</summary>
    public required Sound musicPlay;

    /// <summary>
    /// Raised by the first hit and lowered in OnFrame, so further hits stay silent until then.
    /// </summary>
    bool isHit;

    public void AudioBtn() => Play("button");
    public void AudioShoot() => Play("shoot");
    public void AudioDie() => Play("die");
    public void AudioWall() => Play("wall");
    public void AudioShier() => Play("clang");
    public void AudioHeadShoot() => Play("head-shot");
    public void AudioBoss() => Play("boss");
    public void AudioWin() => Play("win");
    public void AudioLose() => Play("lose");
    public void AudioCoin() => Play("coin");
    public void AudioOpenBox() => Play("open-box");
    public void AidioSpin() => Play("spin");
    public void AudioUpdate() => Play("upgrade");
    public void AudioSkill(Skill skill) => Play(skill.Id);

    /// <summary>Sounds once in a frame, however many arrows land.</summary>
    public void AudioHit()
    {
        if (!isHit) Play("hit");
        isHit = true;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        (music.Loop, music.Clip) = (true, musicPlay);
        music.Play();
    }

    protected override void OnFrame() => isHit = false;

    /// <summary>
    /// The name must exist in the effects sheet; AudioSkill passes a skill's Id, so Heal plays
    /// archery/sounds/effects#heal.
    /// </summary>
    void Play(string effect) => sfx.PlayOnce(Sounds.Effect($"archery/sounds/effects#{effect}"));
}
