namespace Pellivane.Playtest;

// Finding the way back, as a player who has never seen the screen would.
public sealed partial class TestApp
{
    /// <summary>What a button that leads towards the hub is likely to be called, the likeliest first.</summary>
    static readonly string[] Signposts = ["close ad", "hub", "home", "menu", "close", "back", "no thanks", "later", "pause"];

    /// <summary>Whether a button looks as if it leaves the screen.</summary>
    public static bool LooksLikeExit(ReachableButton button) => Signpost(button) < Signposts.Length;

    /// <summary>Closes an ad if one has just come up.</summary>
    public TestApp DismissAd() => Comes(() => ShowsAd, within: 0.2f) ? CloseAd() : this;

    /// <summary>Gets back to the hub from anywhere, by visible controls alone.</summary>
    public TestApp GoHome()
    {
        const int MostClicks = 300, Patience = 4;
        var tried = new Dictionary<string, int>();
        for (var click = 0; click < MostClicks; click++)
        {
            if (IsOnHub && !World.IsHeld) return this;
            string KeyOf(ReachableButton button) => $"{Scene}/{button.Button.Node}";
            if (Buttons.MinBy(button => Signpost(button) + Patience * tried.GetValueOrDefault(KeyOf(button))) is { } best)
            {
                tried[KeyOf(best)] = tried.GetValueOrDefault(KeyOf(best)) + 1;
                Tap(best.Point);
            }
            Seconds(0.7f);
        }
        throw new PlaytestException($"No way from \"{Scene}\" back to the hub. On offer: {string.Join(", ", Buttons)}.");
    }

    static int Signpost(ReachableButton button) =>
        Signposts.TakeWhile(word => !$"{button.Name} {button.Caption}".Contains(word, StringComparison.OrdinalIgnoreCase)).Count();
}
