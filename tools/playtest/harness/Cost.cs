using System.Diagnostics;

namespace Pellivane.Playtest;

/// <summary>The time that something took on this thread, and the memory that it allocated.</summary>
public readonly record struct Cost(double Milliseconds, long Bytes)
{
    /// <summary>Reads the meters; <see cref="Stop"/> on the reading gives the cost since.</summary>
    public static Cost Start() => new(Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency, GC.GetAllocatedBytesForCurrentThread());

    public Cost Stop() => Start() is var now ? new(now.Milliseconds - Milliseconds, now.Bytes - Bytes) : default;
}
