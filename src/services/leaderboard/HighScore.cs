namespace Pellivane.Services;

/// <summary>One line of a leaderboard.</summary>
sealed record HighScore(string Name, long Score, DateOnly Date);
