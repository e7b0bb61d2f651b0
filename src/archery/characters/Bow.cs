namespace Tesmarin;

/// <summary>A figure's bow, which bends as it is drawn. Its node turns about the shoulder, and the hands follow.</summary>
public sealed class Bow : Component
{
    /// <summary>From the shoulder to the grip.</summary>
    public const float Reach = 0.66f;

    const float ArrowLength = 0.9f, LongestPull = 0.29f;

    static readonly Vector2 tip = new(-0.24f, 0.62f);

    readonly Figure figure;
    readonly Node stave, nock;
    readonly LineView bowstring;
    bool isRaised;

    internal Bow(Figure figure, Node node, string art)
    {
        this.figure = figure;
        Grip = node.Child("Grip", Reach, 0);
        stave = Grip.Child("Stave").Show($"archery/bows#{art}", order: 50).Node;
        bowstring = Grip.Add(new LineView
        {
            Points = [default, default, default], Width = 0.028f, Color = Palette.Cream, Order = 49,
        });
        nock = Grip.Child("Nock");
        Arrow = nock.Child("Arrow", ArrowLength, 0).Add(new SpriteView { Order = 51 });
        ShootingPoint = Grip.Child("ArrowTran", ArrowLength + tip.X - LongestPull, 0);
        Bend();
    }

    public Node Grip { get; }

    /// <summary>The arrow on the string.</summary>
    public SpriteView Arrow { get; }

    /// <summary>Where the head of a fully drawn arrow is.</summary>
    public Node ShootingPoint { get; }

    /// <summary>What the bow's own rotation counts from; it keeps to the shoulder.</summary>
    public Node Mount => Node.Parent!;

    /// <summary>How far it is drawn, from 0 to 1.</summary>
    public float Pull { get; set; }

    /// <summary>Holds it up in both hands, with an arrow on the string.</summary>
    public void Raise() => Hold(raised: true);

    /// <summary>Leaves it in the far hand, so that the figure can dance, jump or fall.</summary>
    public void Lower() => Hold(raised: false);

    /// <summary>Lets the string go; the next arrow is on it in a moment.</summary>
    public void Loose()
    {
        (Pull, Arrow.Enabled) = (0, false);
        After(0.2f, () => Arrow.Enabled = isRaised);
    }

    protected override void OnAnimate()
    {
        if (!isRaised) return;
        Mount.Position = figure[Bone.UpperArmB].Position;
        figure.Gaze = Maths.WrapAngle(Mount.LocalRotation + Node.LocalRotation) * 0.55f;
        Bend();
    }

    void Hold(bool raised)
    {
        (isRaised, Arrow.Enabled, Pull, figure.Gaze) = (raised, raised, 0, 0);
        Grip.SetParent(raised ? Node : figure[Slot.HandB], keepPlace: false);
        Grip.LocalPosition = new(raised ? Reach : 0, 0);
        figure.Reach(Limb.ArmB, raised ? Grip : null);
        figure.Reach(Limb.ArmA, raised ? nock : null);
        Bend();
    }

    void Bend()
    {
        var flex = new Vector2(1 + 0.2f * Pull, 1 - 0.08f * Pull);
        (stave.Scale, nock.LocalPosition) = (flex, new(tip.X - LongestPull * Pull, 0));
        var (line, top) = (bowstring.Points, tip * flex);
        (line[0], line[1], line[2]) = (top, nock.LocalPosition, top with { Y = -top.Y });
    }
}
