namespace Pellivane.Engine;

/// <summary>
/// A shape that things bump into or, as a trigger, pass through and are noticed by. It belongs to the nearest body at or above
/// its node, or else is static, and follows its node's scale and mirroring.
/// </summary>
public abstract class Collider : PhysicsPart
{
    HashSet<Collider>? ignored;
    Rigid? ownRigid;
    Matrix3x2 toBody;
    bool reshaped;
    int layer;

    private protected Collider() => Outline = new(this);

    /// <summary>Where the shape's origin is, in its node's space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public bool IsTrigger { get; set { if (Reshape(ref field, value)) Outline.Refilter(); } }

    /// <summary>0 is ice, 1 is rubber. Two surfaces grip by the geometric mean, so 0 slides on anything.</summary>
    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>The share of its speed that a body keeps in a rebound. The bouncier of two surfaces counts.</summary>
    public float Bounce { get; set => Reshape(ref field, value); }

    /// <summary>Holds what lands on its upper side, and lets everything else through.</summary>
    public bool OneWay { get; set; }

    public Body? Body => Node.FindBody();

    /// <summary>The upright box around it in the world; of no size while it is switched off.</summary>
    public Rect Bounds
    {
        get
        {
            Physics.Simulation.CatchUp();
            return Outline.Bounds() ?? new(Node.Position, Node.Position);
        }
    }

    internal Outline Outline { get; }

    /// <summary>What it is fixed to in the solver; null while it is not simulated.</summary>
    internal Rigid? Rigid { get; private set; }

    /// <summary>Whether, in the last step, it touched or overlapped a collider of these layers.</summary>
    public bool IsTouching(LayerMask? mask = null) => Physics.Simulation.Touches.Any(this, mask ?? LayerMask.All);

    public bool IsTouching(Collider other) => Physics.Simulation.Touches.Between(this, other);

    /// <summary>Whether the layer matrix and the ignored pairs let the two notice each other.</summary>
    internal bool Meets(Collider other) => Physics.LayersCollide(layer, other.layer) && ignored?.Contains(other) != true;

    internal void Ignore(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveWhere(collider => collider.IsDestroyed);
        if (ignore ? ignored.Add(other) : ignored.Remove(other)) Outline.Refilter();
    }

    internal override void Refresh()
    {
        var home = FindHome();
        if (home != Rigid)
        {
            Rigid?.Remove(this);
            Rigid = home;
            Rigid?.Add(this);
            reshaped = true;
        }

        if (home != ownRigid) ownRigid?.Leave();
        if (home == null) return;

        var matrix = home.SpaceOf(Node);
        if (reshaped || !matrix.IsNear(toBody))
        {
            toBody = matrix;
            reshaped = false;
            Outline.Begin(home, Matrix3x2.CreateTranslation(Offset) * matrix);
            Trace(Outline);
            Outline.End();
        }

        if (layer != Node.Layer) Outline.Refilter();
        layer = Node.Layer;
    }

    /// <summary>Describes the shape as convex pieces, in its own space.</summary>
    private protected abstract void Trace(Outline outline);

    private protected bool Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return false;
        property = value;
        Reshape();
        return true;
    }

    private protected void Reshape()
    {
        reshaped = true;
        MarkStale();
    }

    Rigid? FindHome()
    {
        if (!IsRunning) return null;
        if (Body is { } body)
        {
            if (body.IsStale) body.Refresh();
            return body.IsRunning ? body.Rigid : null;
        }

        ownRigid ??= new(null);
        ownRigid.Follow(Node);
        return ownRigid;
    }
}
