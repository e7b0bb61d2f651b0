namespace Vorpane;

/// <summary>The figures of a run beside its level's medal limits, on a level's card or on the win panel.</summary>
public sealed class StageStats
{
    /// <summary>From gold to copper.</summary>
    public required Label[] limits;

    public required Label TimeCounText, CointAmounText, DeadCountText;

    public void Show(BounderLevel row, float time, int coins, int deaths)
    {
        for (var medal = 0; medal < Medals.Count; medal++) limits[medal].Text = GameManager.DisPlayTime(row.Limit(medal));
        TimeCounText.Text = GameManager.DisPlayTime(time);
        CointAmounText.Text = $"{coins}/{row.goldAmount}";
        DeadCountText.Text = $"x{deaths}";
    }
}
