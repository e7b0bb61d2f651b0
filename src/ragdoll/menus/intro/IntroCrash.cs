namespace Yaskurra;

/// <summary>Builds the crash behind the menu: a shopping cart leaves the top of some stairs, and its rider leaves the cart.</summary>
static class IntroCrash
{
    const float Top = -1, Brink = -3.2f, Floor = -2.5f;

    /// <summary>
    /// Where the crash freezes: once the whole rider is past a mark right of the title, which he reaches in a flat flight
    /// below the name plate, or wherever he first comes up to the ceiling under the plate.
    /// </summary>
    const float Mark = 1.3f, Ceiling = 2.3f;
    const int Steps = 5;

    public static void Build(Node scene, PanelAnimator title)
    {
        scene.Child("Camera").Add(new Camera { Size = 3.3f, MinHalfWidth = 5.8f });
        scene.Scenery(Sceneries.Canyon, groundY: Floor);
        scene.Child("Blood switch").Add(new CheckBlood());
        DustManager.Build(scene);
        Stairs(scene);

        var clock = scene.Child("Slow motion").Add(new SlowMotionIntro { anim = title });
        var freeze = scene.Child("Freeze").Add(new CheckIntro { mark = Mark, ceiling = Ceiling, pars = Blast(scene.Child("Blast", 0.9f, -1.7f)) });
        clock.After(0, () => clock.Run(Ride(freeze)), realTime: true);
    }

    static void Stairs(Node scene)
    {
        List<Vector2> surface = [new(-30, Top), new(Brink, Top)];
        for (var step = 0; step < Steps; step++)
        {
            var foot = surface[^1] + new Vector2(0.01f, (Floor - Top) / Steps);
            surface.AddRange(foot, foot + new Vector2(step < Steps - 1 ? 0.8f : 60, 0));
        }
        var ground = MapBuilder.Platform(scene.Child("Stairs"));
        ground.Add(new PolygonCollider { Points = ground.Ground(GroundStyle.Stone, Terrain.Under(surface, -12), scale: 0.7f).Points });
        scene.Child("Cone", Brink - 0.6f, Top).Scaled(0.7f).Show(RunArt.Piece("cone"), order: -11);
        foreach (var x in (ReadOnlySpan<float>)[2.7f, 3.5f]) scene.Child("TNT", x, Floor + 0.36f).Scaled(0.6f).Show(RunArt.Piece("tnt"));
    }

    /// <summary>An explosion that bursts in real time, and then hangs in the air with all the rest.</summary>
    static Particles Blast(Node node)
    {
        Particles[] recipe = [.. Emitters.Explosion(), .. Emitters.Debris(Palette.Red), .. Emitters.Debris(Color.White, 7, Icons.Coin)];
        foreach (var emitter in recipe) (emitter.InRealTime, emitter.SortLayer, emitter.Order) = (true, SortLayer.World, emitter.Order - 40);
        var blast = node.Effect(recipe, size: 1.5f);
        node.Add(new FrozenBurst { emitters = recipe });
        return blast;
    }

    static IEnumerable<Wait> Ride(CheckIntro freeze)
    {
        var cart = VehiclePlans.All[0].Spawn(new(-15, Top));
        cart.intro = true;
        cart._Start();
        cart._MoveVehicles(1);
        while (cart.Node.X < Brink) yield return Wait.Step;
        cart._Eject();
        freeze.Watch(cart.playerMovenent.figure);
    }
}
