/*
 * Checks the SDK's stored data: its form on disk, recovery from damage, reading of mistyped
 * values, and updates from many threads. FData holds the values in memory, and tests compare it
 * with the file after a quit or restart.
 */
namespace Quiven.Tests;

public sealed class DataTests
{
    [Fact]
    public void The_file_is_a_map_of_JSON_texts_and_a_damaged_one_gives_way_to_its_backup()
    {
        using var app = Publisher.Launch().Started();
        PlayerParams.MaxPassedLevel = 5;
        app.Restart().Started().App.Quit();
        var path = Path.Combine(app.Folder, Publisher.DataFile);
        // Each value is itself JSON text stored as a string, hence the escaped quotes.
        Assert.Contains("""
            "FIRST_DATE":"\"2030-03-14T09:00:00+00:00\""
            """, File.ReadAllText(path));
        Assert.Contains("\"Analytic_SDK_Data_Max_Level\":\"5\"", File.ReadAllText(path));

        File.WriteAllText(path, """{"FIRST_DA""");
        app.Restart();
        Assert.Equal(5, PlayerParams.MaxPassedLevel);
        // The damaged text is set aside under another name, not thrown away.
        Assert.Equal("""{"FIRST_DA""", File.ReadAllText(path + ".corrupt"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_counts_as_absent()
    {
        // For an int reader these are a string, broken JSON, a fraction and a null; the queue
        // holds a null and an empty message.
        const string file = """{"a": "\"x\"", "b": "[", "c": "1.5", "gone": null, "Request_Queue": "[null, {}]"}""";
        using var app = Publisher.Launch(new() { Files = { [Publisher.DataFile] = file } });
        var data = FData.Instance;
        Assert.False(data.HasKey("gone"));
        // GetOrDefault stores nothing, so the first GetOrSet still finds no int and stores 2,
        // which the second returns instead of 3.
        Assert.Equal((1, 2, 2), (data.GetOrDefault("a", 1), data.GetOrSet("a", 2), data.GetOrSet("a", 3)));
        Assert.Equal(-1, data.Compute<int>("b", (exists, old) => exists ? old : -1));
        data.ComputeIfPresent<int>("c", old => old + 1);
        Assert.False(data.HasKey("c"));
        Assert.Equal(0, MessageSender.Instance.Waiting);
    }

    [Fact]
    public void Counters_lose_nothing_under_many_threads()
    {
        using var app = Publisher.Launch();
        const int threads = 8, rounds = 500;
        var ids = new int[threads * rounds];
        Threads.Run(threads, thread =>
        {
            // Each thread takes every eighth number, so thread 3 handles 3, 11, 19 and so on, and
            // each number up to 3999 comes up once.
            for (var number = thread; number < ids.Length; number += threads)
            {
                FData.Instance.Compute<int>("count", (_, count) => count + 1);
                PlayerParams.MaxPassedLevel = number;
                ids[number] = new DwhPropertyLog("name", "value", PlayerParams.SessionId, 0).apiId;
                ResourceCounter.Instance.Summarize(FlowType.Source, "drop", "coin", "gold", 1);
            }
        });

        Assert.Equal(Enumerable.Range(0, ids.Length), ids.Order());
        app.App.Quit();
        string[] counters = ["count", DataKeys.MaxLevel, DataKeys.SessionCount];
        // The maximum ends at 3999 although threads set levels out of order, and the session is
        // counted once however often its id is read.
        Assert.Equal([4000, 3999, 1], counters.Select(key => (int)app.OnDisk(key)!));
        Assert.Contains("\"amount\":4000,", (string)app.OnDisk(DataKeys.RequestQueue)![0]!["data"]!);
    }
}
