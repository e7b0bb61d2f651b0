namespace Tesmarin;

/// <summary>Rewards that arrive after a moment of show, or at once if the scene or the app is left before that.</summary>
public sealed class LateRewards : Component
{
    readonly List<Action> owed = [];

    public void Grant(float seconds, Action grant)
    {
        owed.Add(grant);
        After(seconds, () =>
        {
            if (owed.Remove(grant)) grant();
        });
    }

    protected override void OnPause(bool paused) => Settle();

    protected override void OnDestroy() => Settle();

    void Settle()
    {
        foreach (var grant in owed) grant();
        owed.Clear();
    }
}
