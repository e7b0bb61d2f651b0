using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pellivane.Playtest;

// Other threads and servers work in the machine's time, which the stepped clock would outrun.
public sealed partial class TestApp
{
    static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(30);

    /// <summary>Waits for what another thread or a server brings about, running frames slowly enough for them.</summary>
    public TestApp Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (waited.Elapsed > RealPatience) throw new PlaytestException($"Waited in \"{Scene}\" in vain for {what}");
            Frames(1);
        }
        return this;
    }
}
