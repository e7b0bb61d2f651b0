namespace Obrindel;

/// <summary>A mob. This part is how it walks: to and fro between walls and ledges, and twice as fast when it sees the hero.</summary>
public abstract partial class Enemy : Component
{
    /// <summary>How far to the other side something must be for the mob to turn round.</summary>
    const float TurnMargin = 0.35f;

    const float SightRange = 7;

    /// <summary>How far beyond its body it feels for a wall or a ledge.</summary>
    const float Feeler = 0.4f;

    public EnemyType enemyType;

    /// <summary>A boss drops more coins, and does not turn after a hero whom it cannot see.</summary>
    public bool isBoss;

    public float speed = 2;

    /// <summary>The speed in force.</summary>
    public float t;

    public bool isFaceLeft, isStun, isPlayerDie;

    /// <summary>The hero, if it is after him.</summary>
    public Node? target;

    /// <summary>
    /// The frames that it has walked, by which it times its looks: counted from its own start, not the app's, it looks
    /// at the same moments whatever was played before.
    /// </summary>
    int framesWalked;

    /// <summary>The width and height of its body, which stands on its node.</summary>
    public Vector2 Size { get; private set; }

    public Vector2 Center => Node.Position + new Vector2(0, Size.Y / 2);

    /// <summary>1 when it faces right, -1 when it faces left.</summary>
    public float Facing => isFaceLeft ? -1 : 1;

    protected static SoundManager Sound => SoundManager.instance!;

    protected Body Body { get; private set; } = null!;

    protected EnemyAnim Anim { get; private set; } = null!;

    /// <summary>Its sight line starts at the height of the hero's waist, whatever its own.</summary>
    Vector2 Eye => Node.Position + new Vector2(0, 0.8f);

    /// <summary>The mob whose body a trigger has met, if it has met one.</summary>
    public static Enemy? Touched(Contact contact) => contact.Other.HasTag(KeyTag.Enemy) ? contact.Other.Get<Enemy>() : null;

    public void TurnTowards(float x)
    {
        if ((x - Node.X) * Facing < -TurnMargin) Flip();
    }

    protected override void OnCreate() =>
        (Body, Size, Anim, healthBar) = (Node.Body, Node.Need<BoxCollider>().Size, Node.GetBelow<EnemyAnim>()!, Node.GetBelow<HealthBar>()!);

    protected override void OnStart()
    {
        isPlayerDie = World.Find<Player>() is not { isDie: false };
        this.RegisterListener(EventID.PlayerDie, PlayerDie);
        this.RegisterListener(EventID.PlayerRevival, OnPlayerRevival);
        FlipToTarget(false);
        Anim.Appear();
    }

    protected override void OnFrame()
    {
        if (isdie || Time.Delta == 0) return;
        if (framesWalked % 5 == 0 && !isReadyAttack)
        {
            LineCastCheckFlip();
            LineCastGround();
        }
        if (framesWalked % 10 == 0) LineCastFindTarget();
        framesWalked++;
        Move();
    }

    protected virtual void Move() => Walk(isReadyAttack || isStun ? 0 : t);

    protected void Walk(float pace)
    {
        Body.VelocityX = Facing * pace;
        Anim.Run(pace);
    }

    protected void Flip()
    {
        isFaceLeft = !isFaceLeft;
        Node.Scale = healthBar.Node.Scale = new(Facing, 1);
    }

    /// <param name="isUse">Whether even a boss is to turn.</param>
    protected void FlipToTarget(bool isUse)
    {
        if (target.IsAlive() && (isUse || !isBoss)) TurnTowards(target.X);
    }

    protected virtual void OnObstacle(Node obstacle) => Flip();

    protected virtual void OnPlayerRevival() => (isPlayerDie, target) = (false, World.Find(Player.NodeName));

    void PlayerDie()
    {
        (isPlayerDie, target) = (true, null);
        BreakOff();
    }

    void LineCastFindTarget()
    {
        var seen = Physics.Line(Eye, Eye + new Vector2(Facing * SightRange, 0), LayerMask.Of(KeyLayer.Ground, KeyLayer.Player));
        var seeTarget = !isPlayerDie && seen?.Node.HasTag(KeyTag.Player) == true;
        t = seeTarget ? 2 * speed : speed;
        if (!seeTarget) FlipToTarget(false);
    }

    void LineCastCheckFlip()
    {
        var ahead = Eye + new Vector2(Facing * (Size.X / 2 + Feeler), 0);
        if (Physics.Line(Eye, ahead, LayerMask.Of(KeyLayer.Ground)) is { } hit) OnObstacle(hit.Node);
    }

    void LineCastGround()
    {
        var toe = Node.Position + new Vector2(Facing * (Size.X / 2 + Feeler), 0.2f);
        if (Body.VelocityY > -1 && Physics.Line(toe, toe - Vector2.UnitY, LayerMask.Of(KeyLayer.Ground)) is null) Flip();
    }
}
