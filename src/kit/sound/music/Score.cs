namespace Pellivane.Kit;

/// <summary>A tune with its sections played out: every note of every track at its time.</summary>
/// <param name="Beat">In seconds, as is the length.</param>
sealed record Score(IReadOnlyList<ScoreTrack> Tracks, float Length, float Beat, float Reverb, bool Loops);
