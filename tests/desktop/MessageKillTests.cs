using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Pellivane.Kit;
using Pellivane.Shell;

namespace Pellivane.Desktop.Tests;

/// <summary>
/// The real program, killed again and again while its reports to the publisher wait and while they are on their way, on one
/// data folder. The service on loopback must get each report once, but for a post that the kill cut off before its answer.
/// </summary>
public sealed class MessageKillTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    const float BannerSeconds = 2.5f;
    const int Upgrades = 3;

    /// <summary>A report made longer ago than this at a kill must come after the restart.</summary>
    static readonly TimeSpan Kept = TimeSpan.FromSeconds(2);

    /// <summary>
    /// An answer sent less than this before the kill may not have been read and settled, so its report counts as on the wire.
    /// </summary>
    static readonly TimeSpan Reading = TimeSpan.FromSeconds(0.25);

    readonly string folder = Directory.CreateTempSubdirectory("pellivane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>How the service treats the reports of one run, and so what the kill cuts into.</summary>
    enum Service
    {
        /// <summary>Refuses every post, so that the reports wait in the queue.</summary>
        Refuses,

        /// <summary>Takes each post and holds its answer, so that the kill comes while one is on the wire.</summary>
        Holds,

        /// <summary>Takes and answers each post.</summary>
        Takes,
    }

    /// <summary>A post as the service saw it: the report, when it came, whether it was refused, and when its answer went.</summary>
    sealed record Post(string Report, string Body, DateTime At, bool Refused)
    {
        public DateTime? Answered { get; set; }
    }

    /// <summary>A report as the program's log says that it was made: its type and number, when, and in which run.</summary>
    sealed record Made(string Type, int Id, DateTime At, int Run)
    {
        public string Key => $"{Type} {Id}";
    }

    [Fact]
    public void Killed_while_reports_wait_or_are_posted_it_delivers_each_once_and_never_counts_back()
    {
        var upgrade = UpgradeButton();
        var killCount = int.TryParse(Environment.GetEnvironmentVariable("PELLIVANE_KILLS"), out var asked) ? asked : 3;
        var dice = new Random(20261229);
        var posts = new ConcurrentQueue<Post>();
        var service = Service.Takes;
        var held = new TaskCompletionSource();
        using var server = new LoopbackServer(request =>
        {
            var post = new Post(ReportOf(request), request.Body, DateTime.UtcNow, service == Service.Refuses);
            posts.Enqueue(post);
            if (post.Refused) return new("", 503);
            var answer = service == Service.Holds ? held.Task : Task.Delay(10);
            return new("SS") { After = answer.ContinueWith(_ => post.Answered = DateTime.UtcNow) };
        });
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{"analyticsHost": "{{server.Address}}"}""");

        var made = new List<Made>();
        var kills = new List<DateTime>();
        for (var run = 0; run <= killCount; run++)
        {
            var last = run == killCount;
            service = last ? Service.Takes : (Service)(run % 3);
            held = new();
            File.WriteAllText(Path.Combine(folder, "prefs.json"), """{"int": {"GoldAmount": 900000, "PlayerLevel": 1}, "float": {}, "string": {}}""");
            var before = posts.Count;
            using (var program = new RunningGame(display, folder).AwaitLog("First picture").AwaitScene("Pellivane"))
            {
                Thread.Sleep(TimeSpan.FromSeconds(BannerSeconds));
                program.Click(upgrade.Card).AwaitScene(BrawlerMenu);
                Thread.Sleep(1000);
                for (var click = 0; click < Upgrades; click++)
                {
                    program.Click(upgrade.Place);
                    Thread.Sleep(700);
                }
                Await(() => Reports(folder, run).Count(report => report.Type == "DwhAdLog") == Upgrades);
                if (service == Service.Takes)
                {
                    var ours = Reports(folder, run).Select(report => report.Key).ToList();
                    Await(() => ours.All(report => posts.Any(post => post.Report == report && post.Answered is not null)));
                }
                if (service == Service.Holds) Await(() => posts.Skip(before).Any(post => !post.Refused && post.Answered is null));
                if (last)
                {
                    // Whatever waited from the runs before went first, and then nothing more comes.
                    Await(() => Quiet(posts, TimeSpan.FromSeconds(6)));
                    made.AddRange(Reports(folder, run));
                    var (code, lines) = program.Signal("TERM").End();
                    Assert.Equal((0, []), (code, lines));
                    break;
                }
                Thread.Sleep(TimeSpan.FromSeconds(dice.NextDouble() * (service == Service.Refuses ? 4 : 1.5)));
                kills.Add(DateTime.UtcNow);
                program.Signal("KILL");
                made.AddRange(Reports(folder, run));
            }
            held.SetResult();
            foreach (var log in Directory.EnumerateFiles(folder, "log.txt*")) File.Delete(log);
        }

        var (lost, repeated, cut, taken) = Count(made, [.. posts], kills);
        var young = made.Where(report => report.Run < kills.Count && kills[report.Run] - report.At <= Kept).ToList();
        var arrived = young.Count(report => taken.Contains(report.Key));
        var summary = $"{kills.Count} kills, {made.Count} reports made ({young.Count} less than {Kept.TotalSeconds} s before a " +
            $"kill, {arrived} of them delivered all the same), {posts.Count} posts, {posts.Count(post => post.Refused)} refused, " +
            $"{cut} cut off by a kill";
        Assert.True(lost.Count == 0, $"Lost: {string.Join(", ", lost)}; {summary}; posts: " +
            string.Join(", ", posts.Where(post => lost.Contains(post.Report)).Select(post => $"{post.At:HH:mm:ss.fff} {post.Answered:HH:mm:ss.fff}")) +
            $"; kills: {string.Join(", ", kills.Select(kill => $"{kill:HH:mm:ss.fff}"))}");
        Assert.True(repeated.Count == 0, $"Repeated: {string.Join(", ", repeated)}; {summary}");
        Console.WriteLine(summary);
    }

    /// <summary>What went wrong, reports lost and reports taken twice; how many posts a kill cut off; and what was taken.</summary>
    static (List<string> Lost, List<string> Repeated, int Cut, HashSet<string> Taken) Count(List<Made> made, Post[] posts, List<DateTime> kills)
    {
        var cut = posts.Where(post => !post.Refused && OnTheWire(post, kills)).ToList();
        var repeated = posts.Where(post => !post.Refused).GroupBy(post => post.Report)
            .Where(report => report.Count() - report.Count(cut.Contains) > 1).Select(report => report.Key).ToList();
        var taken = posts.Where(post => post.Answered < (NextKill(post, kills) ?? DateTime.MaxValue)).Select(post => post.Report).ToHashSet();

        // A report that the kill took before it had waited may go, and its number with it; all others keep theirs.
        var kept = made.Where(report => report.Run == kills.Count || kills[report.Run] - report.At > Kept || taken.Contains(report.Key)).ToList();
        foreach (var type in kept.GroupBy(report => report.Type))
        {
            var ids = type.OrderBy(report => report.At).Select(report => report.Id).ToList();
            Assert.True(ids.SequenceEqual(ids.Order().Distinct()), $"The numbers of {type.Key} went back: {string.Join(", ", ids)}");
        }
        foreach (var report in posts.GroupBy(post => post.Report))
            Assert.True(report.Select(post => post.Body).Distinct().Count() == 1, $"Two reports were sent as {report.Key}");

        var lost = kept.Select(report => report.Key).Where(report => !taken.Contains(report)).ToList();
        return (lost, repeated, cut.Count, taken);
    }

    /// <summary>Whether the kill after this post came before its answer could have been read.</summary>
    static bool OnTheWire(Post post, List<DateTime> kills) =>
        NextKill(post, kills) is { } kill && !(post.Answered < kill - Reading);

    /// <summary>The kill that ended the run in which the post came, if one did.</summary>
    static DateTime? NextKill(Post post, List<DateTime> kills) => kills.Where(kill => kill > post.At).Cast<DateTime?>().FirstOrDefault();

    /// <summary>Whether the last post came so long ago.</summary>
    static bool Quiet(ConcurrentQueue<Post> posts, TimeSpan since) =>
        posts.IsEmpty || DateTime.UtcNow - posts.Max(post => post.Answered ?? post.At) > since;

    /// <summary>The reports that this run's log says were made, such as "DwhAdLog 4".</summary>
    static IEnumerable<Made> Reports(string folder, int run)
    {
        const string Created = " message created : ";
        var logs = new[] { "log.txt.old", "log.txt" }.Select(name => Path.Combine(folder, name)).Where(File.Exists);
        foreach (var line in logs.SelectMany(File.ReadAllLines)
            .Where(line => line.Contains(Created, StringComparison.Ordinal) && line.EndsWith('}')))
        {
            var type = line[..line.IndexOf(Created, StringComparison.Ordinal)].Split(' ')[^1];
            if (type == "DwhSessionLog") continue;
            var report = JsonNode.Parse(line[(line.IndexOf(Created, StringComparison.Ordinal) + Created.Length)..])!;
            var at = DateTimeOffset.FromUnixTimeMilliseconds((long)report["clientCreateDate"]!).UtcDateTime;
            yield return new(type, (int)report["apiId"]!, at, run);
        }
    }

    /// <summary>The report in a post, such as "DwhAdLog 4".</summary>
    static string ReportOf(ServerRequest request)
    {
        var envelope = JsonNode.Parse(request.Body)!;
        return $"{envelope["MessageType"]} {JsonNode.Parse((string)envelope["data"]!)!["apiId"]}";
    }

    static string BrawlerMenu => Obrindel.BrawlerGame.MenuSceneName;

    /// <summary>Where a player clicks on the hub for the brawler, and then on its menu's upgrade, which coins pay for.</summary>
    static (Vector2 Card, Vector2 Place) UpgradeButton()
    {
        using var app = TestApp.Start(gold: 900000).Seconds(BannerSeconds);
        var card = Screen.ToWindow(app.Buttons.Single(button => button.IsCalled($"Play {GameInfo.Of(Game.Brawler).Title}")).Point);
        app.Enter(Game.Brawler).Seconds(1);
        var place = Screen.ToWindow(app.Buttons.Single(button => button.IsCalled("Upgrade")).Point);
        var before = app.Gold;
        app.Click("Upgrade").Seconds(0.5f);
        Assert.True(app.Gold < before, "The upgrade took no coins");
        return (card, place);
    }

    static void Await(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "Waited in vain for the program or the service");
    }
}
