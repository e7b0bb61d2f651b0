namespace Pellivane.Kit;

/// <summary>A note of a score, timed in seconds.</summary>
/// <param name="Pitch">See <see cref="Notes"/>. On the drum track, which drum.</param>
readonly record struct Note(double Start, float Length, int Pitch, float Strength);
