/*
 * Checks that a stored player name is drawn literally and within its label on the menu, the
 * profile and the ranks. The test starts the app through MenuTests with an awkward name, opens the
 * screens in turn and has Check measure the labels on each.
 */
namespace Yaskurra.Tests;

public class NameTextTests
{
    public static TheoryData<string> StoredNames => ["<size=999>BIG</size><color=red>X", new string('W', 300)];

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void A_stored_name_is_drawn_as_it_stands_and_cut_to_fit_on_every_screen_that_shows_it(string name)
    {
        using var app = MenuTests.Menu(prefs: [(PrefKeys.UserName, name), (PrefKeys.BestScore(0), 100)]);
        MenuTests.TakeToday(app);
        var seen = new List<string>();

        seen.Add(Check(app, "menu"));
        seen.Add(Check(app.Click("Profile").Seconds(0.4f), "profile"));
        seen.Add(Check(app.Click("Close").Seconds(0.3f).Click("RANKS").Seconds(0.6f), "ranks"));

        Assert.Equal(["menu", "profile", "ranks"], seen);
    }

    /// <summary>The name's label on this screen: its text as stored, its letters no larger than the label's own size, and
    /// all of it inside the label's box.</summary>
    static string Check(TestApp app, string screen)
    {
        var name = Prefs.GetString(PrefKeys.UserName);
        // The first eight characters are enough to find the label even if its text were shortened,
        // which the equality below would then report. A stored name must have at least eight.
        var labels = World.FindAll<Label>().Where(label => label.IsRunning && label.Text.StartsWith(name[..8], StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            Assert.Equal(name, label.Text);
            Assert.InRange(label.TextBounds.Height, 1, label.Bounds.Height * 1.01f);
            Assert.InRange(label.TextBounds.Width, 1, label.Bounds.Width * 1.01f);
            Assert.True(label.Block.FittedSize <= label.Block.Size, $"{label.Node} is drawn at {label.Block.FittedSize}");
        }
        return $"{screen}";
    }
}
