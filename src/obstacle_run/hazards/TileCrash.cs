namespace Vorpane;

/// <summary>A tile that fades away at a touch, and comes back.</summary>
public sealed class TileCrash : Component
{
    public const float FadeSeconds = 0.6f;

    public required Collider solid;

    /// <summary>The seconds from the touch until it returns.</summary>
    public float wait = 2.5f;

    public bool FadeIn { get; private set; }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!FadeIn) Run(Fade());
    }

    IEnumerable<Wait> Fade()
    {
        FadeIn = true;
        Node.FadeTo(0.12f, FadeSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(FadeSeconds);
        solid.Enabled = false;
        yield return Wait.Seconds(wait - FadeSeconds);
        Node.FadeTo(1, 0.2f);
        (solid.Enabled, FadeIn) = (true, false);
    }
}
