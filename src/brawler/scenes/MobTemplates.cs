namespace Obrindel;

/// <summary>Gives each kind of mob its rules, and what it shoots or spawns.</summary>
public static class MobTemplates
{
    public static Template Spiderling => new("Spiderling", mob =>
        Creature.Build(mob, "spiderling", new Spider { spiderType = SpiderType.mini, speed = 2.6f }));

    public static Template Of(MobKind kind) => new($"{kind}", mob => Creature.Build(mob, $"{kind}".ToLowerInvariant(), Rules(kind, mob)));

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
        },
        MobKind.TitanBoss => Titan(mob),
        MobKind.Ghost => Ghost(mob),
        _ => new Piglet(),
    };

    static BossTitan Titan(Node mob)
    {
        var stars = Art.Dizzy(mob, "Stars", new(1.1f, 2.7f), 1.7f);
        stars.Active = false;
        return new()
        {
            enemyType = EnemyType.Boss,
            isBoss = true,
            EffStun = stars,
            parDirt = mob.Effect([.. Emitters.Smoke(Palette.Cream), .. Emitters.Debris(Palette.Grey), .. Emitters.Sparks()], new(1.9f, 1.5f), 2),
        };
    }

    static Ghost Ghost(Node mob)
    {
        var tool = mob.Child("Tool");
        var ghost = new Ghost
        {
            enemyType = EnemyType.BossFly,
            isBoss = true,
            firePoint = mob.Child("FirePoint", 0.5f, 0.7f),
            fireball = ItemTemplates.Fireball,
            GhostTool = tool,
            Pos1 = tool.Child("Pos1", -8, 0),
            Pos2 = tool.Child("Pos2", 8, 0),
        };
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
