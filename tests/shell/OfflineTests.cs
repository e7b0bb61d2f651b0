/*
 * Plays every game, goes home after each and restarts a day later, while a listener on the
 * runtime's own networking events notes each attempt to connect. The listener is created before
 * the app, so that the start is covered too. Its events arrive on whichever thread raises them,
 * hence the concurrent queue.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Pellivane.Shell.Tests;

public class OfflineTests
{
    /// <summary>
    /// Nothing has to answer at the address in the second case: an attempt counts from the moment
    /// it begins, even if it is refused.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "remoteConfigHost": "http://127.0.0.1:9" }""")]
    public void Without_settings_nothing_reaches_for_the_network_and_with_an_address_it_does(string? settings)
    {
        using var watch = new NetworkWatch();
        var setup = new TestSetup { Prefs = { ["GoldAmount"] = 100_000 } };
        if (settings is not null) setup.Files["settings.json"] = settings;
        using var app = TestApp.Start(setup).Seconds(3);
        foreach (var info in GameInfo.All) app.Enter(info.Game).Seconds(5).GoHome().Seconds(1);
        app.Restart(TimeSpan.FromDays(1)).Seconds(5);

        // The services ask on threads of their own, which a busy machine may hold back a while.
        SpinWait.SpinUntil(() => !watch.Attempts.IsEmpty, TimeSpan.FromSeconds(settings is null ? 1 : 20));
        Assert.Equal(settings is not null, !watch.Attempts.IsEmpty);
    }

    /// <summary>Hears every connection, look-up and request that the process begins.</summary>
    sealed class NetworkWatch : EventListener
    {
        public ConcurrentQueue<string> Attempts { get; } = new();

        /// <summary>
        /// The base constructor already calls this for sources that exist by then. Attempts is
        /// ready even so, because C# runs field initialisers before the base constructor.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.Http" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs happening)
        {
            if (happening.EventName is "ConnectStart" or "RequestStart" or "ResolutionStart")
                Attempts.Enqueue($"{happening.EventName} {string.Join(' ', happening.Payload ?? [])}");
        }
    }
}
