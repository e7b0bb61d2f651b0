namespace Pellivane.Kit;

/// <summary>What an oscillator makes: four tones, then three noises.</summary>
enum WaveShape { Sine, Triangle, Square, Saw, Noise, Rumble, Crackle }
