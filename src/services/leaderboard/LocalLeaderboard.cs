namespace Pellivane.Services;

/// <summary>Keeps each board's best scores in leaderboard.json.</summary>
sealed class LocalLeaderboard : ILeaderboardService
{
    public const int Places = 7;

    readonly SavedFile file = new("leaderboard.json");
    readonly Dictionary<string, List<HighScore>> boards;

    public LocalLeaderboard() => boards = file.ReadJson<Dictionary<string, List<HighScore>>>(IsSound) ?? [];

    /// <summary>
    /// The one player of this machine, whose name every listed score bears: a new name is shown on the old scores too, as a
    /// player who has renamed expects to find them.
    /// </summary>
    public string UserName
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (!boards.Values.Any(scores => scores.Exists(listed => listed.Name != value))) return;
            foreach (var scores in boards.Values)
                for (var i = 0; i < scores.Count; i++) scores[i] = scores[i] with { Name = value };
            file.WriteJson(boards);
        }
    } = "Player";

    public void Authenticate(Action<bool> done) => ServiceLoop.Post(() => done(true));

    /// <summary>Games post the same total again and again, so a score that is already listed is not listed twice.</summary>
    public void ReportScore(long score, string board, Action<bool>? done = null)
    {
        var scores = ScoresOf(board);
        if (score > 0 && !scores.Exists(listed => listed.Score == score))
        {
            var posted = new HighScore(UserName, score, DateOnly.FromDateTime(Time.LocalNow));
            boards[board] = [.. scores.Append(posted).OrderByDescending(listed => listed.Score).Take(Places)];
            file.WriteJson(boards);
        }
        if (done is not null) ServiceLoop.Post(() => done(true));
    }

    /// <summary>Opens at the end of the frame, so that a score posted along with the request is on it.</summary>
    public void ShowScreen(string board) => ServiceLoop.Post(() => LeaderboardScreen.Open(ScoresOf(board)));

    static bool IsSound(Dictionary<string, List<HighScore>> boards) =>
        boards.Values.All(scores => scores is { Count: <= Places } && scores.All(listed => listed?.Name is not null));

    List<HighScore> ScoresOf(string board) => boards.GetValueOrDefault(board) ?? [];
}
