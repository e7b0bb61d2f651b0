/*
 * Plays the run's sounds through six speakers that OnCreate adds to the node: one for each slot
 * constant and a last one for Play. Hits, bones, metal, cries and signals go through PlayIfFree,
 * which drops a sound while its slot is busy, whereas Play and playClip_fireWork do not ask. All
 * of them stay silent while muteSound is true.
 */
namespace Yaskurra;

/// <summary>The run's sounds. Each kind has one speaker and is dropped while that is busy, so a pile-up is no din.</summary>
public sealed class SoundScript : Component
{
    const int Hits = 0, Bones = 1, Metal = 2, Cries = 3, Signals = 4;

    public static SoundScript? Instance;

    readonly Sound[] clipBodyHit = Clips("thud", "smack", "knock");
    readonly Sound[] clipBoneBreak = Clips("snap", "crunch", "crack");
    readonly Sound[] clipBeakVehicle = Clips("clang", "clatter");
    readonly Sound[] clipHurt = Clips("yowl", "aargh", "ouch");
    readonly Sound[] clipHurt0 = Clips("oof", "ugh", "eh");
    readonly Sound clipFireWork = Clip("fireworks"), clipStart = Clip("launch");
    Speaker[] ads = [];

    public static bool muteSound => Prefs.GetInt(PrefKeys.Sound) != 0;

    public static Sound Clip(string name) => Sounds.Effect("ragdoll/sounds/run#" + name);

    public void _PlayClipHitBody() => PlayIfFree(Hits, clipBodyHit);

    public void _PlayClipBoneBreak() => PlayIfFree(Bones, clipBoneBreak);

    public void _playClipBreakVehicle() => PlayIfFree(Metal, clipBeakVehicle);

    public void _PlayClipHurtBody() => PlayIfFree(Cries, clipHurt);

    public void _PlayClipHurtBody0() => PlayIfFree(Cries, clipHurt0);

    public void _PlayClipStart() => PlayIfFree(Signals, clipStart);

    /// <summary>
    /// Index 2 is the knock, so clipBodyHit must keep at least three sounds. The tick shares its
    /// speaker with the launch sound, and neither starts while the other plays.
    /// </summary>
    public void _PlayTick() => PlayIfFree(Signals, clipBodyHit[2]);

    public void playClip_fireWork()
    {
        // Borrows the metal speaker, even if a clang is still sounding there.
        if (!muteSound) ads[Metal].PlayOnce(clipFireWork);
    }

    /// <summary>Plays the sound of something on the track, over whatever else is sounding.</summary>
    public void Play(Sound sound, float volume = 1)
    {
        if (!muteSound) ads[^1].PlayOnce(sound, volume);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Signals + 2 is 6: slots 0 to 4, and index 5, which Play reaches as ads[^1]. Signals must
        // stay the highest slot, or Play would share a speaker with another kind.
        ads = [.. Enumerable.Range(0, Signals + 2).Select(_ => Node.Add(new Speaker()))];
    }

    static Sound[] Clips(params string[] names) => Array.ConvertAll(names, Clip);

    void PlayIfFree(int slot, params ReadOnlySpan<Sound> clips)
    {
        if (!muteSound && !ads[slot].IsPlaying) ads[slot].PlayOnce(clips[Dice.Cosmetic.Range(0, clips.Length)]);
    }
}
