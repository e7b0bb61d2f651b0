namespace Pellivane.Playtest;

/// <summary>
/// What the jet-pack pilot has learned of its hero by watching where he is drawn: his size, how near a roof and the ground
/// his middle comes, how fast he runs, how fast the pack lifts him and how hard he falls; and what its hands have been
/// asked for, which it needs to tell a lift from a fall.
/// </summary>
/// <param name="hero">What to follow him by.</param>
/// <param name="reaction">The quickest that an input lands.</param>
/// <param name="lead">When an input is planned to land, after it is asked for.</param>
/// <param name="surelyIn">When an input has surely landed, after it is asked for.</param>
sealed class HeroSighting(Node hero, float reaction, float lead, float surelyIn)
{
    /// <summary>What it has asked its hands for, with when each should reach the game, last first.</summary>
    readonly List<(float At, bool Press)> asked = [];

    /// <summary>The last looks at where he was drawn, last first.</summary>
    readonly List<(float At, Vector2 Place)> looks = [];

    readonly List<float> climbs = [], pulls = [];

    /// <summary>Where his middle is drawn from the point that he is drawn at, as seen when he stood.</summary>
    Vector2 middle = new(0, 0.8f);

    bool headSeen;

    /// <summary>How fast he was seen to run and to climb while pressed, and how hard he was seen to be pulled down while not;
    /// guesses at first.</summary>
    public (float Run, float Climb, float Pull) Motion { get; private set; } = (0, 4, -15);

    /// <summary>Half his drawn size, as seen when he stood.</summary>
    public Vector2 Half { get; private set; } = new(0.4f, 0.8f);

    /// <summary>How far above his middle his head stops against a roof, and below it his feet on the ground; the figure is
    /// drawn a little over both.</summary>
    public (float Head, float Feet) Reach { get; private set; } = (0.8f, 0.8f);

    /// <summary>Where his middle is drawn now.</summary>
    public Vector2 Place => hero.DrawPosition + middle;

    /// <summary>Forgets the last run, for a new one.</summary>
    public void Restart()
    {
        asked.Clear();
        looks.Clear();
    }

    /// <summary>Notes an input asked for now.</summary>
    public void Ask(float now, bool press) => asked.Insert(0, (now + lead, press));

    /// <summary>His drawn figure: the stick and what he wears, not the flame and smoke of the pack.</summary>
    public Rect? Figure(Eyes eyes) => eyes.Of(hero)
        .Where(seen => seen.PictureName?.StartsWith("kit/bone", StringComparison.Ordinal) == true
            || seen.PictureName?.StartsWith("kit/wardrobe", StringComparison.Ordinal) == true)
        .Aggregate((Rect?)null, (all, seen) => all is { } box ? box.Union(eyes.ToWorld(seen.OnScreen)) : eyes.ToWorld(seen.OnScreen));

    /// <summary>Takes his size as he stands waiting, and how far his middle is from what he stands on.</summary>
    public void Measure(Eyes eyes, Glance glance)
    {
        if (Figure(eyes) is not { } body) throw new PlaytestException("The hero is not to be seen.");
        (Half, middle) = (body.Size / 2, body.Center - hero.DrawPosition);
        var feet = new Vector2(body.Center.X, body.Bottom);
        var under = glance.Ground.Select(seen => seen.Box).Where(box => box.Left < feet.X && box.Right > feet.X && MathF.Abs(box.Top - feet.Y) < 0.4f);
        if (under.Select(box => (float?)box.Top).Max() is not { } top) return;
        var toFeet = body.Center.Y - top;
        Reach = (headSeen ? Reach.Head : toFeet, toFeet);
    }

    /// <summary>Learns from two looks how fast he runs, and from three, while the button has surely been held or let go
    /// all along, how fast the pack lifts him and how hard he falls; and how near a roof his middle comes, when one is
    /// seen to stop him rising.</summary>
    public void Watch(float now, Glance glance)
    {
        var place = Place;
        var (run, climb, pull) = Motion;

        // He runs at one pace, and only a wall in his way or a bump slows him.
        if (looks.Count > 0 && now - looks[0].At > 1e-4f) run = MathF.Max(run, (place.X - looks[0].Place.X) / (now - looks[0].At));
        looks.Insert(0, (now, place));
        if (looks.Count > 3) looks.RemoveAt(3);
        if (looks.Count == 3)
        {
            var ((t0, p0), (t1, p1), (t2, p2)) = (looks[2], looks[1], looks[0]);
            var (v1, v2) = ((p1.Y - p0.Y) / (t1 - t0), (p2.Y - p1.Y) / (t2 - t1));
            var steady = HeldAllAlong(t0, t2);
            if (steady == true && v1 > 0.5f && MathF.Abs(v2 - v1) < 0.05f) climb = Judged(climbs, v2);

            // Only a clear quickening of his fall tells the pull: one cut short by the ground or the roof tells too little.
            if (steady == false && v2 < v1 - 0.5f) pull = Judged(pulls, (v2 - v1) / ((t2 - t0) / 2));
            if (steady == true && MathF.Abs(p2.Y - p0.Y) < 0.02f) FeelTheRoof(glance, place);
        }
        Motion = (run, climb, pull);
    }

    void FeelTheRoof(Glance glance, Vector2 place)
    {
        var roofs = glance.Ground.Select(seen => seen.Box)
            .Where(box => box.Left < place.X && box.Right > place.X && box.Bottom > place.Y && box.Bottom - place.Y < 2 * Half.Y);
        if (roofs.Select(box => (float?)box.Bottom).Min() is not { } roof) return;
        (Reach, headSeen) = ((roof - place.Y, Reach.Feet), true);
    }

    /// <summary>The middle of the last few judgements of a thing, of which one may be thrown off by a bump.</summary>
    static float Judged(List<float> judgements, float latest)
    {
        judgements.Add(latest);
        if (judgements.Count > 7) judgements.RemoveAt(0);
        return judgements.Order().ElementAt(judgements.Count / 2);
    }

    /// <summary>How fast he is rising now, judged from the last two looks.</summary>
    public float Rise(float now)
    {
        if (looks.Count < 2) return 0;
        var ((t1, p1), (t2, p2)) = (looks[1], looks[0]);
        var rise = (p2.Y - p1.Y) / (t2 - t1);
        return HeldAllAlong(t1, now) switch
        {
            true => Motion.Climb,
            false => rise + Motion.Pull * (now - (t1 + t2) / 2),
            _ => rise,
        };
    }

    /// <summary>Whether the button was surely held, or surely not, from one moment to another.</summary>
    bool? HeldAllAlong(float from, float to)
    {
        foreach (var (at, press) in asked)
        {
            var (soonest, latest) = (at - lead + reaction, at - lead + surelyIn);
            if (soonest >= to) continue;
            return latest <= from ? press : null;
        }
        return false;
    }

    /// <summary>Whether what it asked for is planned to have the button held at some moment.</summary>
    public bool PressedAt(float moment)
    {
        foreach (var (at, press) in asked)
            if (at <= moment) return press;
        return false;
    }
}
