namespace Vorpane;

/// <summary>Poses the hero, fits his collider to the pose, and counts his running steps.</summary>
public sealed class PlayerAnimation : Component
{
    public const int StepsForAchievement = 1000;

    /// <summary>His collider round his middle: upright, ducked, with his legs drawn up, and on stilts.</summary>
    public static readonly Rect Upright = Box(-0.25f, 0.27f), Ducked = Box(-0.25f, 0), DrawnUp = Box(0.03f, 0.27f),
        OnStilts = Box(-0.34f, 0.27f);

    /// <summary>Raised at every running step from the thousandth on.</summary>
    public static readonly Signal OnRunAchievement = new();

    public required Figure figure;
    public required Particles runEffect;
    public required BoxCollider playerBox;
    public required Node head;

    public string currstate { get; private set; } = Poses.Idle;

    float squash;

    PlayerController Hero => field ??= Node.GetAbove<PlayerController>()!;

    public void ChangeAnimation(string state)
    {
        if (state == currstate) return;
        figure.Animator.Play(currstate = state);
        FitCollider();
    }

    /// <summary>The rising pose, which does not cut a somersault short.</summary>
    public void PlayJump(bool onStilts)
    {
        if (currstate is not (Poses.DoubleJump or Poses.Stilts_DoubleJump)) ChangeAnimation(onStilts ? Poses.Stilts_Jump : Poses.Jump);
    }

    public void Reset()
    {
        ChangeAnimation(Poses.Idle);
        (Node.LocalRotation, squash) = (0, 0);
    }

    public void FitCollider()
    {
        var box = currstate switch
        {
            _ when Hero.playerVehicle.IsRidingStilts => OnStilts,
            Poses.Crouch or Poses.Crouch_Slide => Ducked,
            Poses.HookingUp => DrawnUp,
            _ => Upright,
        };
        (playerBox.Size, playerBox.Offset) = (box.Size, box.Center);
        head.LocalPosition = new(0, box.Top - 0.03f);
    }

    public void RunEffectPuff() => runEffect.Emit(3);

    /// <summary>Gives way for a moment, as he lands.</summary>
    public void Squash()
    {
        squash = 0.2f;
        RunEffectPuff();
    }

    protected override void OnCreate()
    {
        figure.Animator.On("Step", RunEffect);
        figure.Animator.Play(currstate, fade: 0);
        FitCollider();
    }

    protected override void OnFrame()
    {
        if (Time.Scale == 0) return;
        figure.Animator.Speed = 1 / Time.Scale;
        squash = Maths.MoveTowards(squash, 0, Time.RealDelta * 1.4f);
        (Node.Scale, Node.LocalPosition) = (new(1 + squash, 1 - squash), new(0, Upright.Bottom * squash));
        Node.LocalRotation = Maths.MoveTowards(Node.LocalRotation, Lean(), 240 * Time.RealDelta);
        if (currstate == Poses.Crouch_Slide && Time.Frame % 3 == 0) runEffect.Emit(1);
    }

    static Rect Box(float bottom, float top) => new(-0.0825f, bottom, 0.165f, top - bottom);

    /// <summary>Only his picture leans: an upright collider catches on nothing.</summary>
    float Lean()
    {
        var way = Hero.rb.Velocity * new Vector2(Hero.direction, 1);
        return currstate switch
        {
            Poses.SkyBoard => Hero.rotationAngle / 2 - 8,
            Poses.MotorBike or Poses.SkateBoard => Math.Clamp(way.Angle(), -32, 32),
            Poses.Swim => Math.Clamp(way.Y * 22, -40, 40),
            _ => Hero.rotationAngle,
        };
    }

    void RunEffect()
    {
        runEffect.Emit(1);
        Hero.playerAudio.Sound_Run();
        if (++GameManager.instance.RunMeter >= StepsForAchievement) OnRunAchievement.Raise();
    }
}
