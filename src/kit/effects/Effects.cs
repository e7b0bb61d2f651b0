namespace Pellivane.Kit;

/// <summary>The common effects in one line each. They clear themselves away, and make no sound.</summary>
public static class Effects
{
    public static Particles Dust(Vector2 at, float size = 1, Color? color = null) => Play(Emitters.Dust(color), at, size);

    public static Particles Sparks(Vector2 at, float size = 1, Color? color = null) => Play(Emitters.Sparks(color), at, size);

    /// <summary>The star of a blow that lands.</summary>
    public static Particles Hit(Vector2 at, float size = 1, Color? color = null) => Play(Emitters.Hit(color), at, size);

    public static Particles Ring(Vector2 at, float size = 1, Color? color = null) => Play(Emitters.Ring(color), at, size);

    /// <summary>At size 1 its fireball is two units across.</summary>
    public static Particles Explosion(Vector2 at, float size = 1) => Play(Emitters.Explosion(), at, size);

    public static Particles Smoke(Vector2 at, float size = 1, Color? color = null) => Play(Emitters.Smoke(color), at, size);

    public static Particles MuzzleFlash(Vector2 at, float degrees, float size = 1) =>
        Play(Emitters.MuzzleFlash(), at, size, degrees);

    public static Particles Blood(Vector2 at, float size = 1) => Play(Emitters.Blood(), at, size);

    public static Particles Splash(Vector2 at, float size = 1, Color? color = null) => Play(Emitters.Splash(color), at, size);

    public static Particles Debris(Vector2 at, Color color, float size = 1) => Play(Emitters.Debris(color), at, size);

    public static Particles Sparkle(Vector2 at, float size = 1, Color? color = null) => Play(Emitters.Sparkle(color), at, size);

    public static Particles Confetti(Vector2 at, float size = 1) => Play(Emitters.Confetti(), at, size);

    public static Particles Firework(Vector2 at, float size = 1, Color? color = null) => Play(Emitters.Firework(color), at, size);

    /// <summary>Sets something alight until the flame is stopped or its parent goes.</summary>
    public static Particles Flame(Node parent, Vector2 localPlace = default, float size = 1) =>
        parent.Effect([.. Emitters.Fumes(rate: 5), .. Emitters.Fire()], localPlace, size, playing: true);

    /// <summary>A word or a number that pops up, rises and fades.</summary>
    public static TextView Text(Vector2 at, string text, Color? color = null, float size = 0.5f)
    {
        var node = new Node("Floating text") { LocalPosition = at };
        var view = node.Add(new TextView(text)
        {
            Size = size, Color = color ?? Color.White, Outline = size * 0.12f, OutlineColor = Palette.Ink,
            SortLayer = SortLayer.Effects, Order = 1,
        });
        node.Add(new FloatAway { Height = size * 2 });
        World.Add(node);
        return view;
    }

    /// <summary>
    /// Two poppers that fill the screen from its lower corners, over the panels and even while time stands still.
    /// </summary>
    public static void ScreenConfetti()
    {
        var corner = ScreenStage.FromScreen(Screen.Size);
        var size = corner.Y / 2.1f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var from = new Vector2(side * corner.X, -corner.Y * 0.7f);
            var aim = new Vector2(-side * corner.X * 0.5f, corner.Y * 1.3f).Angle();
            var popper = OnScreen(Emitters.Confetti(aim), ScreenStage.ToScreen(from), size);
            (popper.Burst, popper.Size) = (90, (0.22f / size, 0.36f / size));
        }
    }

    /// <summary>Plays any recipe once at a point of the screen, over the panels and even while time stands still.</summary>
    public static Particles OnScreen(Particles[] recipe, Vector2 screenPoint, float size = 1)
    {
        foreach (var part in recipe) part.InRealTime = true;
        return Play(recipe, ScreenStage.FromScreen(screenPoint), size, parent: ScreenStage.Root);
    }

    /// <summary>Plays any recipe once.</summary>
    public static Particles Play(Particles[] recipe, Vector2 at, float size = 1, float degrees = 0, Node? parent = null)
    {
        var node = new Node("Effect") { LocalPosition = at, LocalRotation = degrees, Scale = new(size) };
        Assemble(node, recipe, playing: true).DestroyWhenDone = true;
        node.SetParent(parent, keepPlace: false);
        return recipe[0];
    }

    /// <summary>Builds a recipe on a new child, to be played and stopped through the emitter that is returned.</summary>
    public static Particles Effect(
        this Node parent, Particles[] recipe, Vector2 at = default, float size = 1, bool playing = false) =>
        Assemble(parent.Child("Effect", at).Scaled(size), recipe, playing);

    /// <summary>A template that plays a recipe once wherever it is spawned, and then destroys itself.</summary>
    public static Template Template(string name, Func<Particles[]> recipe, float size = 1) =>
        new(name, node => Assemble(node.Scaled(size), recipe(), playing: true).DestroyWhenDone = true);

    static Particles Assemble(Node node, Particles[] recipe, bool playing)
    {
        foreach (var part in recipe)
        {
            (part.SortLayer, part.PlayOnEnable) = (SortLayer.Effects, playing);
            (part == recipe[0] ? node : node.Child("Part")).Add(part);
        }
        return recipe[0];
    }
}
