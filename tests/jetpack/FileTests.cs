/*
 * Checks that the game survives damaged save files, by starting it on a folder that already holds
 * them and then playing on. The level list and the star record are tried with the same texts, so
 * each also meets some written in the other's shape. Numbers out of range, such as -5 or 99 stars,
 * count as damage too.
 */
using static Lumiqo.Tests.Visit;

namespace Lumiqo.Tests;

public class FileTests
{
    /// <summary>Texts that no writer of the two files leaves behind, though a crash or a full disk might.</summary>
    public static TheoryData<string> Damaged =>
    [
        "",
        "{\"data\":[{\"levelLumiqo\":1,\"starCou",
        "{\"level\":[1,2],\"firstCount\":[true,true],\"stars\":[3,3]}",
        "{\"data\":null,\"level\":null}",
        "{\"data\":[" + string.Join(',', Enumerable.Repeat("{\"levelLumiqo\":1,\"starCount\":-5,\"unlocked\":true}", 30)) + "]}",
        "{\"level\":[],\"firstCount\":[],\"stars\":[" + string.Join(',', Enumerable.Repeat("99", 30)) + "]}",
        "\u0000\u0001garbage",
    ];

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_level_list_is_set_aside_and_the_shipped_one_takes_over(string text)
    {
        using var app = TestApp.Start(new TestSetup { Files = { [SaveDataGame.FileName] = text } }).Levels();

        // Offering level 6 means that the shipped list, with five levels open, is in use.
        Assert.True(app.Offers("Buy 6"));
        Assert.True(File.Exists(Path.Combine(app.Folder, SaveDataGame.FileName + ".corrupt")));
        app.Begin(5).Clear(1);
        Assert.Equal(1, app.Stars);
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_star_record_is_set_aside_and_a_clear_counts_as_the_first(string text)
    {
        using var app = TestApp.Start(new TestSetup { Files = { [SaveStarCount.FileName] = text } }).Levels().Begin(1).Clear(2);

        Assert.Equal(2, app.Stars);
        Assert.True(File.Exists(Path.Combine(app.Folder, SaveStarCount.FileName + ".corrupt")));
        // Only the first level is marked, so nothing from the damaged text was carried over.
        Assert.StartsWith("{\"level\":[1,0,", app.Saved(SaveStarCount.FileName));
    }

    [Fact]
    public void A_damaged_level_list_with_a_sound_backup_keeps_what_was_bought()
    {
        using var app = TestApp.Start(new TestSetup
        {
            Files = { [SaveDataGame.FileName] = "{\"data\":[", [SaveDataGame.FileName + ".bak"] = ListFile(7) },
        }).Levels();

        // The backup owns level 7 and not 6, a state that the shipped list cannot give, so these
        // two lines show which was read.
        Assert.False(app.Offers("Buy 7"));
        Assert.True(app.Offers("Buy 6"));
    }
}
