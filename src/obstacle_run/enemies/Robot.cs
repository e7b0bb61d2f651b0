/*
 * Runs a flying enemy as a small state machine that is stepped only while the game is in play. Its
 * detector supplies a unit vector towards the hero, which takes it from hovering to drawing back
 * and, after the recoil time, to diving. Touching ground in any of these states blows it up.
 * Losing a run sends it home from whatever state it is in, still hidden if it had blown up.
 */
namespace Vorpane;

/// <summary>A drone that hovers until it spots the hero, draws back, and dives at where he was.</summary>
public sealed class Robot : Component
{
    const float RebuildSeconds = 2;

    public required RobotDetectTarget detect;
    public required Collider circleCollider;
    public required SpriteView spriteRenderer;
    public float speed = 5, updownSpeed = 0.4f, _distance = 0.3f;
    public State currentState;

    Vector2 stPos;

    /// <summary>Hovering, drawing back, diving, and blown up.</summary>
    public enum State { trigger, ready, canattack, stop }

    Body Rb => Node.Body;

    protected override void OnStart()
    {
        stPos = Node.Position;
        GameManager.instance.onGameLose.Listen(this, ActiveSelf);
    }

    protected override void OnStep()
    {
        if (!GameManager.instance.IsGamePlay()) return;
        switch (currentState)
        {
            case State.trigger:
                // Bounces between the start height and 0.3 above it at 0.4 units a second, so with
                // the default values each way takes 0.75 seconds.
                Node.Y = stPos.Y + Maths.PingPong(Time.SceneTime * updownSpeed, _distance);
                if (detect.target != Vector2.Zero) Aim();
                break;
            case State.ready:
                Rb.Velocity = -detect.target;
                if (detect.ready) currentState = State.canattack;
                break;
            case State.canattack:
                Rb.Velocity = speed * detect.target;
                break;
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (currentState == State.stop || !Surfaces.Ground.Has(contact.Other.Layer)) return;
        (currentState, Rb.Velocity) = (State.stop, Vector2.Zero);
        AudioManager.instance.PlaySFXMusic(SFXSounds.explosion, Node.Position, PlayerVehicle.instance.Node.Position);
        Effects.Explosion(Node.Position, 0.45f);
        Show(false);
    }

    void Aim()
    {
        currentState = State.ready;
        Node.Rotation = detect.target.Angle();
        spriteRenderer.Sprite = Art.Piece("robot-angry");
    }

    void ActiveSelf()
    {
        // A Rebuild left over from an earlier loss would otherwise rearm the detector before this
        // wait is over.
        StopRoutines();
        detect.Forget();
        (currentState, Node.Position, Node.Rotation, Rb.Velocity) = (State.trigger, stPos, 0, Vector2.Zero);
        spriteRenderer.Sprite = Art.Piece("robot");
        Run(Rebuild());
    }

    IEnumerable<Wait> Rebuild()
    {
        yield return Wait.Seconds(RebuildSeconds);
        Show(true);
        // Forget left this true, which keeps the detector from noticing the hero during the wait.
        detect.trigger = false;
    }

    void Show(bool shown) => spriteRenderer.Enabled = circleCollider.Enabled = shown;
}
