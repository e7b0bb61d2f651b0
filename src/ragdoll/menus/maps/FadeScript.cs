namespace Yaskurra;

/// <summary>The dark that covers the menu on the way to a run. Nothing can be pressed through it.</summary>
public sealed class FadeScript : Component
{
    public void showFade()
    {
        (Node.Active, Node.Alpha) = (true, 0);
        Node.FadeTo(1, 0.45f).InRealTime();
    }
}
