namespace Vorpane;

/// <summary>The finish, which wins the level a moment after the hero passes it.</summary>
public sealed class Goal : Component
{
    public required Node banner;
    public float waitTIme = 0.5f;

    bool isReached;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (isReached || !contact.Other.HasTag(Tags.Player)) return;
        isReached = true;
        banner.Punch(0.25f, 0.5f);
        Effects.Confetti(banner.Position, 0.6f);
        After(waitTIme, Win);
    }

    void Win()
    {
        if (GameManager.instance.IsGamePlay()) GameManager.instance.currentState = GameState.Win;
        else isReached = false;
    }
}
