/*
 * Turns a kind of mob into a template that builds its figure and gives it an Enemy component with
 * its rules. Of passes the node to Rules, which picks the component and, for kinds that shoot,
 * warn or raise dust, first adds the child nodes and effects that it refers to. Titan and Ghost do
 * the same for the bosses with more parts. All of this runs inside the template's callback, so
 * each mob built gets its own component and children.
 */
namespace Obrindel;

/// <summary>Gives each kind of mob its rules, and what it shoots or spawns.</summary>
public static class MobTemplates
{
    public static Template Spiderling => new("Spiderling", mob =>
        Creature.Build(mob, "spiderling", new Spider { spiderType = SpiderType.mini, speed = 2.6f }));

    /// <summary>
    /// The figure's name is the kind in lower case, so SpiderWow asks for "spiderwow"; renaming a
    /// kind changes which figure is asked for.
    /// </summary>
    public static Template Of(MobKind kind) => new($"{kind}", mob => Creature.Build(mob, $"{kind}".ToLowerInvariant(), Rules(kind, mob)));

    /// <summary>
    /// A kind without a case of its own gets the rules of a Piglet and no error, so a new kind
    /// needs a case here.
    /// </summary>
    static Enemy Rules(MobKind kind, Node mob) => kind switch
    {
        MobKind.Zombie => new Zombie(),
        MobKind.Golem => new Golem(),
        MobKind.Sowbrak => new Sowbrak(),
        MobKind.Quorrin => new Quorrin { enemyType = EnemyType.Explosion },
        MobKind.Vandrosk => new Vandrosk { parDust = mob.Effect(Emitters.Fumes(Palette.Cream), new(0, 0.1f), 0.45f, playing: true) },
        MobKind.Skeleton => new Skeleton { enemyType = EnemyType.Ranged, ArrowPoint = mob.Child("ArrowPoint", 0.9f, 1), arrow = ItemTemplates.Arrow },
        MobKind.Spider => new Spider { spiderType = SpiderType.spider, spiderMini = Spiderling },
        MobKind.SpiderWow => new Spider
        {
            enemyType = EnemyType.Boss,
            isBoss = true,
            spiderType = SpiderType.bigSpider,
            AcidPoint = mob.Child("AcidPoint", 1.5f, 0.95f),
            acidProjectile = ItemTemplates.Acid,
            Warning = Art.Glow(mob, "Warning", new(1.5f, 0.95f), 1.1f, Palette.Mint),
        },
        MobKind.TitanBoss => Titan(mob),
        MobKind.Ghost => Ghost(mob),
        _ => new Piglet(),
    };

    static BossTitan Titan(Node mob)
    {
        var stars = Art.Dizzy(mob, "Stars", new(1.1f, 2.7f), 1.7f);
        // The stars are made in advance and kept inactive, with EffStun as the boss's handle to
        // them.
        stars.Active = false;
        return new()
        {
            enemyType = EnemyType.Boss,
            isBoss = true,
            EffStun = stars,
            Cracks = [.. new Vector2[] { new(-0.5f, 2.3f), new(0.5f, 1.7f) }.Select((at, i) => Crack(mob, at, i))],
            parDirt = mob.Effect([.. Emitters.Smoke(Palette.Cream), .. Emitters.Debris(Palette.Grey), .. Emitters.Sparks()], new(1.9f, 1.5f), 2),
        };
    }

    /// <summary>A split in the titan's plates, which a wall that it bounces off opens.</summary>
    static Node Crack(Node mob, Vector2 at, int i)
    {
        // The index counts from 0 but the names from 1, so the two are Crack 1 and Crack 2.
        var crack = mob.Child($"Crack {i + 1}", at).Scaled(0.7f);
        crack.Show(ParticleArt.Burst, order: 95).Tint = Palette.Amber;
        crack.Active = false;
        return crack;
    }

    static Ghost Ghost(Node mob)
    {
        // The ghost and its tool refer to each other. The tool's node comes first, then the ghost
        // that holds it, and last the component on the tool that needs the finished ghost.
        var tool = mob.Child("Tool");
        var ghost = new Ghost
        {
            enemyType = EnemyType.BossFly,
            isBoss = true,
            firePoint = mob.Child("FirePoint", 0.5f, 0.7f),
            fireball = ItemTemplates.Fireball,
            Warning = Art.Glow(mob, "Warning", new(0.5f, 0.7f), 1.2f, Palette.Amber),
            GhostTool = tool,
            Pos1 = tool.Child("Pos1", -8, 0),
            Pos2 = tool.Child("Pos2", 8, 0),
        };
        // Seven points across the tool, the middle first and then from left to right, 9 out at the
        // farthest.
        float[] places = [0, -9, -6, -2, 2, 6, 9];
        tool.Add(new TheGhostTool
        {
            spawnPointStars = [.. places.Select(x => tool.Child("Star point", x, -1))],
            starDame = ItemTemplates.Star,
            BossFly = ghost,
        });
        return ghost;
    }
}
