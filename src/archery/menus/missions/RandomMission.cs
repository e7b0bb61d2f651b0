namespace Tesmarin;

/// <summary>One of the four daily slots, which shows the row that was drawn for it.</summary>
public sealed class RandomMission(int slot) : Component
{
    /// <summary>Its rows.</summary>
    public required MissionTesting[] test;

    readonly string pickKey = PrefKeys.DailyPick(slot), doneKey = PrefKeys.DailyDone(slot);

    public MissionTesting? Shown => Prefs.GetInt(pickKey) is >= 0 and var pick && pick < test.Length ? test[pick] : null;

    /// <summary>Whether it counts towards the daily box.</summary>
    public bool IsDone => Prefs.GetInt(doneKey) == 1;

    public void ClearDone() => Prefs.Delete(doneKey);

    public void Refresh()
    {
        foreach (var row in test)
        {
            row.Node.Active = row == Shown;
            row.mission();
        }
    }
}
