/*
 * Adds amounts up per ResourceInfo until Flush, run by a schedule or by MessageSender's Saving
 * event, turns each sum into one message.
 */
using System.Collections.Concurrent;

namespace Quiven;

/// <summary>Sums like gains and costs, so that a shower of coins is one message every five seconds.</summary>
public sealed class ResourceCounter : FSingleton<ResourceCounter>
{
    readonly ConcurrentDictionary<ResourceInfo, long> countMap = new();

    public ResourceCounter()
    {
        MessageSender.Instance.Saving += Flush;
        new ScheduleAction(new WaitInit(Flush), TimeSpan.FromSeconds(5)).Schedule();
    }

    public void Summarize(FlowType flowType, string? itemType, string? itemId, string? currency, long amount) =>
        countMap.AddOrUpdate(new(flowType, itemType ?? "", itemId ?? "", currency ?? ""), amount, (_, sum) => sum + amount);

    void Flush()
    {
        var now = FTime.CurrentTimeMillis();
        foreach (var info in countMap.Keys)
        {
            // Removing yields the sum in one step, so two flushes cannot both send it, and a later
            // amount starts a new entry.
            if (countMap.TryRemove(info, out var sum)) MessageSender.Instance.Enqueue(new DwhResourceLog(info, sum, now));
        }
    }
}
