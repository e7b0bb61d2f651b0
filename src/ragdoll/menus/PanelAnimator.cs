namespace Yaskurra;

/// <summary>Pops a panel in and shrinks it away, in real time.</summary>
public sealed class PanelAnimator : Component
{
    /// <summary>The scale that it comes from: below 1 it grows into place, above 1 it slams down.</summary>
    public float from = 1;

    public void show()
    {
        Node.KillTweens();
        Node.Active = true;
        Pose(0);
        Node.Tween(0, 1, 0.3f, Pose).Eased(Ease.OutBack).InRealTime();
    }

    public void hide()
    {
        Node.KillTweens();
        Node.Tween(1, 0, 0.15f, Pose).InRealTime().Then(() => Node.Active = false);
    }

    void Pose(float share) => (Node.Scale, Node.Alpha) = (new(float.Lerp(from, 1, share)), Maths.Clamp01(share * 2));
}
