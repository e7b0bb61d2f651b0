namespace Pellivane.Kit;

/// <summary>One sine wave of an instrument's note.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">How fast it dies away at middle C, as a rate a second.</param>
/// <param name="Sustain">The share of its level that lasts while the note is held.</param>
readonly record struct Partial(float Ratio, float Level, float Decay, float Sustain = 0);
