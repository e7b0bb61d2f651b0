namespace Lumiqo;

/// <summary>The hero, who runs by himself and flies while the screen is pressed.</summary>
public sealed class PlayerController : Component
{
    const float GroundReach = 0.03f, PickupSeconds = 0.5f;

    /// <summary>Raised in every step that he spends in a jet-pack zone, and as he leaves one.</summary>
    public static readonly Signal onJetPackFire = new(), onJetPackExit = new();

    public float speedMove = 4.6f;

    /// <summary>Their product is how fast he rises.</summary>
    public float speedJetpack = 4.6f, jetpackMultiply = 1;

    /// <summary>A fall faster than this ends in a hard landing.</summary>
    public float fallVelocity = -9;

    public required Body rb;
    public required Animator anim;
    public required BoxCollider boxCollider;
    public required LayerMask platformLayer;

    /// <summary>The nozzle, the flame that comes out of it with its picture, and the flame where the beam strikes.</summary>
    public required Node Blow, jetpackFire, Fire, fireJP;

    /// <summary>What marks a star that is picked up.</summary>
    public required Template circlePoint, FloatingText;

    /// <summary>The shock wave of a hard landing, the place for it, and its dust.</summary>
    public required Node ex_Ground, ex_GroundPos;
    public required Particles explosion_Ground;

    Player_State state;

    /// <summary>Setting it runs the state's entry action.</summary>
    public Player_State currState
    {
        get => state;
        set
        {
            switch (state = value)
            {
                case Player_State.idle:
                    ShowFlames(false);
                    break;
                case Player_State.run:
                    Animate(HeroClips.Move);
                    ShowFlames(false);
                    break;
                case Player_State.jetpack:
                    onJetPack();
                    Animate(HeroClips.JetPack);
                    jetpackFire.Position = Blow.Position;
                    ShowFlames(true);
                    break;
                case Player_State.Fall:
                    Animate(HeroClips.Fall);
                    break;
            }
        }
    }

    static GameManager Game => GameManager.instance;

    public bool IsGrounded() =>
        Physics.Ray(boxCollider.Bounds.At(Anchor.Bottom), -Vector2.UnitY, GroundReach, platformLayer) is not null;

    /// <summary>A footstep, which the run animation calls for.</summary>
    public static void RunMusic() => AudioManager.instance.PlaySFXMusic(Sounds.cear1);

    /// <summary>Has him stand idle, whatever he was doing when he was last seen.</summary>
    public void Rest()
    {
        currState = Player_State.idle;
        Animate(null);
    }

    protected override void OnDisable() => ShowFlames(false);

    protected override void OnFrame()
    {
        var grounded = IsGrounded();
        if (Press.Began && grounded && Game is { IsGameIntro: false, IsGamePlaying: false, canFollow: true })
            Game.currstate = GameState.Play;
        if (Press.Ended) ShowFlames(false);
        if (!grounded && rb.VelocityY < -0.1f) currState = Player_State.Fall;
        if (!grounded && rb.VelocityY < fallVelocity) currState = Player_State.Landed;
        if (Game.IsGamePlaying && Press.Held && Game.canFire)
        {
            currState = Player_State.jetpack;
            Fire.LocalRotation = 0;
        }
        if (state == Player_State.Landed && grounded) LandHard();
    }

    protected override void OnStep()
    {
        var grounded = IsGrounded();
        if (grounded) Game.canFollow = true;
        if (Game.IsGamePlaying || Game.IntroStart)
        {
            if (grounded) currState = rb.VelocityY > 0.01f ? Player_State.jetpack : Player_State.run;
            onPlayGame();
        }
        if (Game.IsGameStart) ShowFlames(false);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // A run has one result, however much he touches in its last step.
        if (!contact.Other.HasTag(Tags.DeadZone) || !Game.IsGamePlaying) return;
        Game.currstate = GameState.Lose;
        currState = Player_State.Fall;
    }

    protected override void OnTriggerBegin(Contact contact) => OnTriggerStay(contact);

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other is { Tag: Tags.Star, Active: true } star) PickUp(star);
        if (!contact.Other.HasTag(Tags.JetPackZone) || !IsRunning) return;
        currState = Player_State.jetpack;
        onJetPackFire.Raise();
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.JetPackZone)) return;
        onJetPackExit.Raise();
        ShowFlames(false);
    }

    void onJetPack() => rb.VelocityY = speedJetpack * jetpackMultiply;

    void onPlayGame() => rb.MoveTo(Node.Position + Node.Right * speedMove * Time.Delta);

    void PickUp(Node star)
    {
        AudioManager.instance.PlaySFXMusic(Sounds.bandera);
        circlePoint.Spawn(star.Position).Destroy(PickupSeconds);
        FloatingText.Spawn(star.Position).Destroy(PickupSeconds);
        star.Active = false;
        Game.starCount++;
    }

    void LandHard()
    {
        AudioManager.instance.PlaySFXMusic(Sounds.grito);
        ex_Ground.Position = explosion_Ground.Node.Position = ex_GroundPos.Position;
        ex_Ground.Active = true;
        explosion_Ground.Play();
        anim.Trigger(HeroClips.Land);
        currState = Player_State.idle;
    }

    /// <summary>Turns one of the animator's switches on, and the others off.</summary>
    void Animate(string? doing)
    {
        foreach (var name in (ReadOnlySpan<string>)[HeroClips.JetPack, HeroClips.Move, HeroClips.Fall])
            anim.SetBool(name, name == doing);
    }

    void ShowFlames(bool shown) => jetpackFire.Active = fireJP.Active = shown;
}
