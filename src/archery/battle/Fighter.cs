namespace Tesmarin;

/// <summary>An archer of either side, who flinches at a hit and falls as a ragdoll at the last one.</summary>
public abstract class Fighter : Component
{
    public required Figure figure;
    public required Bow bow;
    public required FigureRagdoll ragdoll;
    public required WorldBar bar;

    /// <summary>Where it can be hit while it lives.</summary>
    public required Collider box, head;

    public int hp;

    public bool IsDead { get; private set; }

    /// <summary>The share of its health that its bar shows.</summary>
    public float Health
    {
        get => bar.Value;
        protected set => bar.Value = value;
    }

    /// <summary>The bone that an arrow at that point sticks in.</summary>
    public Node BoneAt(Collider struck, Vector2 point) => figure[
        struck == head ? Bone.Head
        : point.Y > figure[Bone.Chest].Y ? Bone.Chest
        : point.Y > figure.Hips.Y ? Bone.Pelvis
        : point.Y > figure[Bone.ShinA].Y ? Bone.ThighA
        : Bone.ShinA];

    /// <summary>Gives it its full hit points, and has it take aim.</summary>
    protected void Muster(int hitPoints)
    {
        bar.Reset(1, notches: hp = hitPoints);
        bow.Raise();
    }

    /// <summary>Takes hit points, and tells whether that was the death of it.</summary>
    protected bool Wound(int damage)
    {
        hp -= damage;
        figure.Flash();
        if (hp > 0)
        {
            figure.Animator.Trigger("Hurt");
            return false;
        }

        (IsDead, box.Enabled, head.Enabled, bar.Enabled) = (true, false, false, false);
        bow.Lower();
        figure.KnockOut();
        var backwards = figure.FacesLeft ? 1 : -1;
        ragdoll.Throw(new(backwards * 0.5f, 2.8f), backwards * -170);
        World.Find<CameraRig>()?.Shake(0.08f, 0.2f);
        return true;
    }
}
