namespace Pellivane.Engine;

/// <summary>A rendered sound at <see cref="Audio.SampleRate"/>: one channel, or left and right interleaved.</summary>
public sealed record Samples(short[] Data, int Channels)
{
    public int Frames => Data.Length / Channels;
}
