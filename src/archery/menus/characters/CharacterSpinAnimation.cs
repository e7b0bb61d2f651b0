namespace Tesmarin;

/// <summary>Has a figure dance one dance and then another, over and over.</summary>
public sealed class CharacterSpinAnimation : Component
{
    const float FirstSeconds = 4;

    public required Animator ske;

    /// <summary>The clip that follows "dance".</summary>
    public required string second;

    /// <summary>The seconds that the two take together.</summary>
    public float fringCooldwn = 7.6f;

    protected override void OnEnable() => Run(Dance());

    IEnumerable<Wait> Dance()
    {
        while (true)
        {
            ske.Play("dance");
            ske.Queue(second, delay: FirstSeconds);
            yield return Wait.Seconds(fringCooldwn);
        }
    }
}
