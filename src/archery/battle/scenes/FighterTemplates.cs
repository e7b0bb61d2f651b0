/*
 * Puts together the player and the foes from one shared body. Parts adds the figure, health bar,
 * body collider, head target and ragdoll to a node; Player, Enemy and Boss hand these to their own
 * controller and then give the bow the component that holds its arrow template. Player builds
 * straight into the scene, while Enemy, Boss and Entrance return templates whose callback fills a
 * root node. Entrance skips Parts, so its figure gets no health bar and no body collider.
 */
namespace Tesmarin;

/// <summary>Builds the archers of both sides.</summary>
static class FighterTemplates
{
    const float Height = 1.5f, BossHeight = 2.05f;
    const string Clips = "archery/battle/archer";

    /// <summary>The chosen character, on the player's stand.</summary>
    public static PlayerStickManController Player(Node stand)
    {
        var archer = Archer.Chosen;
        var node = stand.Child("Player");
        var (figure, bow, ragdoll, bar, box, head) = Parts(node, archer.Look, Height, Sides.Player);
        var player = node.Add(new PlayerStickManController
        {
            figure = figure, bow = bow, ragdoll = ragdoll, bar = bar, box = box, head = head,
            archer = archer, effectIce = Snare(node, "ice"), effectVines = Snare(node, "vines"),
        });

        // The aim hangs beside the stand, not under it, so a moving stand does not carry the line
        // and the dots along.
        var aim = stand.Parent!.Child("Aim");
        var dots = aim.Child("Dots");
        dots.Active = false;
        (bow.Mount.LocalRotation, bow.Node.LocalRotation) = (-DragAndShoot.Steepest, DragAndShoot.Steepest);
        bow.Arrow.Sprite = ArrowTemplates.Art("player");
        // The player's arrow has gravity 1 here; SkillBar asks for the same arrow with 0 for the
        // volley.
        bow.Node.Add(new DragAndShoot
        {
            bow = bow, play = player, arrow = ArrowTemplates.Player(gravity: 1),
            trajectory = dots.Add(new Trajectony { dotPrefab = Props.Dot }),
            lr = aim.Add(new LineView
            {
                Enabled = false, InWorld = true, Width = 0.2f, WidthCurve = new((0, 0.15f), (1, 1)), SortLayer = SortLayer.Line,
                Colors = new(Color.White, Color.White.WithAlpha(0.5f)),
            }),
        });
        return player;
    }

    public static Template Enemy(FoeKind kind, float reload, float miss, float speed) => new("Enemy", root =>
    {
        // The root moves up and down, and the shelf and the archer follow as its descendants. The
        // entrance slides the rider from 1.6 to 0 instead of the root, so the two motions do not
        // fight over one position.
        root.Add(new MoveEnemyUpDown { moveSpeed = speed });
        var rider = root.Child("Rider", 1.6f, 0);
        rider.MoveLocalTo(default, 0.35f).Eased(Ease.OutBack);
        Props.Shelf(rider, "enemy-shelf", Sides.Foes);

        var node = rider.Child("Archer");
        var (figure, bow, ragdoll, bar, box, head) = Parts(node, kind.Look, Height, Sides.Foes);
        // The controller sits two levels below the root, so it is handed the root's
        // DestroyEnemyShelf.
        var enemy = node.Add(new EnemyController
        {
            figure = figure, bow = bow, ragdoll = ragdoll, bar = bar, box = box, head = head,
            CoinVFX = Props.Coin, destroySelf = root.Add(new DestroyEnemyShelf()),
        });
        bow.Arrow.Sprite = ArrowTemplates.Art(kind.ArrowTag);
        bow.Node.Add(new Test
        {
            enemy = enemy, arrow = ArrowTemplates.Enemy(kind.ArrowTag), fringCooldown = reload, miss = miss,
        });
    });

    /// <param name="shelf">Its level's, which it takes over.</param>
    public static Template Boss(FoeKind kind, float reload, float miss, float speed, Node shelf) => new("Boss", root =>
    {
        root.Add(new MoveBossUpDown { moveSpeed = speed });
        // The callback captures this one shelf, so the template serves one boss: a second spawn
        // would give the same node to two carriers.
        root.Add(new Carrier { load = shelf });
        var (figure, bow, ragdoll, bar, box, head) = Parts(root, kind.Look, BossHeight, Sides.Foes);
        var boss = root.Add(new Boss
        {
            figure = figure, bow = bow, ragdoll = ragdoll, bar = bar, box = box, head = head, CoinVFX = Props.Coin,
        });
        bow.Arrow.Sprite = ArrowTemplates.Art(kind.ArrowTag);
        bow.Node.Add(new quaternionBoss
        {
            enemy = boss, arrow = ArrowTemplates.Boss(kind.ArrowTag), fringCooldown = reload, miss = miss,
        });
    });

    /// <summary>
    /// Look, height and clips are those of Boss, so that the two figures match. The facing is set
    /// here because Parts, which turns foes left, is not called.
    /// </summary>
    public static Template Entrance(FoeKind kind) => new("Boss's entrance", root =>
        root.Add(new MoveJump { boss = root.Archer(kind.Look, BossHeight, Clips) }).boss.FacesLeft = true);

    /// <summary>
    /// Callers take the tuple apart by position. The last two are both Collider, so swapping body
    /// and head would still compile.
    /// </summary>
    static (Figure, Bow, FigureRagdoll, WorldBar, Collider, Collider) Parts(Node node, ArcherLook look, float height, int side)
    {
        var isFoe = side == Sides.Foes;
        node.Layer = side;
        var figure = node.Archer(look, height, Clips);
        (figure.FacesLeft, figure.Group.Order) = (isFoe, Props.FigureOrder);
        // Sizes are shares of the height: at 1.5 the bar hangs at 1.995 and the body's box spans 0
        // to 1.11, while at 2.05 the box reaches 1.517.
        var bar = node.Child("Health", 0, height * 1.33f)
            .Add(new WorldBar { Size = new(0.9f, 0.11f), Color = isFoe ? Palette.Red : Palette.Green });

        // The body ends at the shoulders, so that it never shields the head.
        var box = node.Add(new BoxCollider
        {
            Size = new(height * 0.22f, height * 0.74f), Offset = new(0, height * 0.37f), IsTrigger = true,
        });
        var head = figure.AddHeadTarget(isFoe ? Tags.FoeHead : Tags.PlayerHead);
        // The bow comes with the figure that node.Archer builds, so it can be found only after
        // that call.
        return (figure, node.GetBelow<Bow>()!, figure.AddRagdoll(layer: Sides.Loose), bar, box, head);
    }

    static Node Snare(Node player, string art)
    {
        // One order above the figure, so that the snare is drawn over it.
        var snare = player.Child(art).Show(Props.Art(art), Props.FigureOrder + 1).Node;
        snare.Active = false;
        return snare;
    }
}
