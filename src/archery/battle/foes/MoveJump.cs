namespace Tesmarin;

/// <summary>A boss's entrance: it leaps onto its shelf, and stands there until the real one takes over.</summary>
public sealed class MoveJump : Component
{
    public required Figure boss;

    protected override void OnStart()
    {
        boss.Animator.Play("fall");
        Node.MoveTo(BossSpawn.Place, 0.2f).Delayed(1).Then(Land);
    }

    void Land()
    {
        boss.Animator.Play("land");
        Effects.Dust(Node.Position, 1.2f);
        Audio.Play(KitSounds.Thud);
        World.Find<CameraRig>()?.Shake(0.16f);
        Node.Destroy(after: 0.4f);
    }
}
