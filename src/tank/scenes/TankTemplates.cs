namespace Brastel;

/// <summary>The tanks. Each stands on its node's origin.</summary>
static class TankTemplates
{
    public static readonly Template[] Players = [.. Arsenal.Tanks.Select(Player)];

    static readonly Template Flash = Effects.Template("Muzzle flash", Emitters.MuzzleFlash, 1.1f);
    static readonly Template Flame = new("Flame", flame => Effects.Flame(flame, size: 0.5f));
    static readonly Template Wreck = Effects.Template("Wreck", () => [.. Emitters.Explosion(), .. Emitters.Debris(Palette.FarInk)], 1.7f);

    public static Template Enemy(int hitPoints, float reload) => new("Enemy tank", tank =>
    {
        var (hull, barrel, tube) = Chassis(tank, KeyTag.EnemyTank, "enemy");
        hull.Scale = new(-1, 1);
        barrel.Add(new CannonBarrelEnemy
        {
            bullet = ShellTemplates.Enemy, flash = Flash, pointShoting = Muzzle(barrel), tube = tube, fringCooldown = reload,
        });
        tank.Add(new ColliderEnemy
        {
            hpEnemy = hitPoints, hull = hull, slider = Bar(tank, Palette.Red), fire = Flame, explode = Wreck,
            point = tank.Child(NodeNames.EnemyFire, 0.45f, 0.55f), point1 = tank.Child(NodeNames.EnemyFire1, -0.3f, 0.5f),
        });
    });

    /// <summary>The selected tank under its parachute.</summary>
    public static void DropIn(Node tank)
    {
        tank.Add(new Body { Velocity = new(0, -6), Drag = 1.6f, FreezeRotation = true });
        tank.Add(new BoxCollider { Size = new(1.5f, 0.9f), Offset = new(0, 0.45f) });
        tank.Child("Parachute", 0, 0.8f).Scaled(1.6f).Show("tank/pieces#parachute", order: -1);
        var looks = Arsenal.Tanks.Select(ware => Look(tank, ware.Art).Hull).ToArray();
        foreach (var look in looks) look.Active = false;
        tank.Add(new PlayStart { play = looks });
    }

    /// <summary>The picture of a tank. The barrel turns, and the tube recoils in it.</summary>
    public static (Node Hull, Node Barrel, Node Tube) Look(Node parent, string art)
    {
        var hull = parent.Child("Hull");
        var barrel = hull.Child("Barrel", 0.1f, 0.72f);
        barrel.LocalRotation = 10;
        var tube = barrel.Child("Tube");
        tube.Show($"tank/tanks#{art}-barrel");
        hull.Child("Body").Show($"tank/tanks#{art}");
        return (hull, barrel, tube);
    }

    static Template Player(Ware ware) => new("Player tank", tank =>
    {
        var (hull, barrel, tube) = Chassis(tank, KeyTag.PlayerTank, ware.Art);
        var aim = tank.Child("Aim").Add(new LineView
        {
            InWorld = true, SortLayer = SortLayer.Line, Width = 0.26f, WidthCurve = Curve.Linear((0, 0.15f), (1, 1)),
            Color = Color.White.WithAlpha(0.85f), Enabled = false,
        });
        barrel.Add(new CannonBarrel { bullet = ShellTemplates.Players, shotsTra = Muzzle(barrel), fring = Flash, lr = aim, tube = tube });
        tank.Add(new PlayerController
        {
            hpPlayer = ware.Strength, hull = hull, slider = Bar(tank, Palette.Green), fire = Flame, explode = Wreck,
            point = tank.Child(NodeNames.PlayerFire1, -0.45f, 0.55f), point1 = tank.Child(NodeNames.PlayerFire, 0.3f, 0.5f),
        });
    });

    static (Node Hull, Node Barrel, Node Tube) Chassis(Node tank, string tag, string art)
    {
        tank.Tag = tag;
        tank.Add(new Body { Mass = 50, FreezeRotation = true });
        tank.Add(new PolygonCollider
        {
            Points = [new(-0.78f, 0), new(0.78f, 0), new(0.78f, 0.5f), new(0.3f, 0.95f), new(-0.3f, 0.95f), new(-0.78f, 0.5f)],
        });
        return Look(tank, art);
    }

    static Node Muzzle(Node barrel) => barrel.Child("Muzzle", 0.9f, 0);

    static WorldBar Bar(Node tank, Color color) => tank.Child("Bar", 0, 1.62f).Add(new WorldBar { Size = new(1.5f, 0.17f), Color = color });
}
