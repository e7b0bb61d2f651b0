namespace Yaskurra;

/// <summary>
/// Freezes the intro's crash once all of its rider has flown past the title, where he hangs whole and hides nothing of the
/// menu, or sooner if he rises towards the name plate.
/// </summary>
public sealed class CheckIntro : Component
{
    static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>The line that his hindmost bone must pass, right of the title, and the height that none may reach.</summary>
    public required float mark, ceiling;

    public required Particles pars;

    Figure? rider;

    /// <summary>Starts watching the rider, once he has left the cart.</summary>
    public void Watch(Figure figure) => rider = figure;

    protected override void OnStep()
    {
        if (rider is null || SlowMotionIntro.Instance.locked) return;
        if (!Bones.All(bone => rider[bone].X > mark) && !Bones.Any(bone => rider[bone].Y > ceiling)) return;
        pars.Play();
        SoundMusicManager.Play(KitSounds.Explosion);
        SlowMotionIntro.Instance.startSlow();
    }
}
