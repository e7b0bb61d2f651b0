namespace Yaskurra;

/// <summary>One random mission at a time, which the runs of a visit to a map work at together.</summary>
public sealed class MissionControl : Component
{
    const float BannerSeconds = 3;

    public static MissionControl Instance = null!;

    /// <summary>For breaks, flips and seconds in the air; the bounds are inclusive.</summary>
    static readonly (string Before, string After, int Least, int Most, int LeastCoins, int MostCoins)[] Kinds =
    [
        ("BODY BREAKING ", " TIME!", 10, 24, 50, 249),
        ("ROLL ", " TIME!", 8, 27, 60, 299),
        ("FLY ", " SECONDS!", 8, 25, 100, 359),
    ];

    public required MissionManager missionMan;

    /// <summary>The kind of mission, from 1.</summary>
    public int indexMission;

    public int coinComplete, valueComplete;

    string infoMission = "";
    float curValue;
    bool completed;

    string Status => $"({Maths.Round(curValue)}/{valueComplete})";

    public void SetCurValue(float boneBreak, float flipTime, float timeAir)
    {
        curValue += indexMission switch { 1 => boneBreak, 2 => flipTime, _ => timeAir };
        missionMan.txtStatic.Text = Status;
        completed = Maths.Round(curValue) >= valueComplete;
        if (!completed) return;
        CoinManager.Earn(coinComplete);
        missionMan.TickCompleted();
        Draw();
    }

    public void showMission()
    {
        StopRoutines();
        Run(ShowBriefly());
    }

    public void ShowMissioEndgame()
    {
        StopRoutines();
        missionMan.ShowMission();
    }

    /// <summary>Puts the new mission on the banner, if the last run completed the old one.</summary>
    public void resetsaukhiHoanthanh()
    {
        if (completed) Announce();
        completed = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Draw();
        Announce();
    }

    void Draw()
    {
        indexMission = Dice.Range(1, Kinds.Length + 1);
        var kind = Kinds[indexMission - 1];
        (valueComplete, coinComplete) = (Dice.Range(kind.Least, kind.Most + 1), Dice.Range(kind.LeastCoins, kind.MostCoins + 1));
        (infoMission, curValue) = (kind.Before + valueComplete + kind.After, 0);
    }

    void Announce()
    {
        missionMan.setInfoMission($"{coinComplete}", infoMission, Status);
        missionMan.TickNormal();
    }

    IEnumerable<Wait> ShowBriefly()
    {
        missionMan.ShowMission();
        yield return Wait.RealSeconds(BannerSeconds);
        missionMan.HideMission();
    }
}
