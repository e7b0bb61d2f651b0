/*
 * Reports one attempt at a level; its constructor checks the values, then looks up and updates the
 * stored pass for that level and difficulty.
 */
namespace Quiven;

/// <summary>A level was passed or failed. Making one also keeps the record of passes.</summary>
public sealed class DwhLevelLog : DwhMessage
{
    public readonly int duration, wave;
    public readonly string difficulty, status;

    public DwhLevelLog(int level, int duration, int wave, string? difficulty, LevelStatus status, long now) : base(now)
    {
        // Replaces the furthest level passed, which the base class put here, with the level
        // played.
        this.level = CheckNonNegative(level, nameof(level));
        this.duration = CheckNonNegative(duration, nameof(duration));
        this.wave = CheckNonNegative(wave, nameof(wave));
        this.difficulty = CheckString(difficulty, nameof(difficulty), 20);
        this.status = status.ToString();

        // One key for each pair, such as HasPassedLevel_3_Difficulty_hard, made from the uncut
        // difficulty.
        FData.Instance.Compute<long?>($"HasPassedLevel_{level}_Difficulty_{difficulty}", (passedBefore, _) =>
        {
            if (passedBefore) AnalyticLogger.Instance.Error("Quiven Log detect error : Already passed the level before");
            if (status != LevelStatus.Pass) return null;
            PlayerParams.MaxPassedLevel = level;
            return FTime.CurrentTimeSec();
        });
    }

    public override string GetAPI() => "/level-log";
}
