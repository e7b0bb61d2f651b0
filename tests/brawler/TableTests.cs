/*
 * Checks that CSVReader.Read turns text into rows keyed by header, and that DataPlayer refuses a
 * bad table without losing the one already loaded.
 */
namespace Obrindel.Tests;

public class TableTests
{
    const string Header = "Level,IdEnemy,Atk,Hp,RewardGold";

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    [InlineData("\r")]
    public void Every_line_end_reads_alike_and_a_bar_stands_for_a_comma(string end)
    {
        // Five lines give two rows: the one with an empty first cell and the empty last one are
        // dropped. The row for level 10 stops after four cells, so it has no RewardGold key at
        // all.
        var rows = CSVReader.Read(string.Join(end, Header, "5,\"TitanBoss|Ghost\",15,320,85", ",9,9,9,9", "10,SpiderWow,12,510", ""));

        Assert.Equal(2, rows.Count);
        Assert.Equal("TitanBoss,Ghost", rows[0]["IdEnemy"]);
        Assert.False(rows[1].ContainsKey("RewardGold"));
    }

    [Theory]
    [InlineData("3,x,130,140", "Row 3: \"x\" under \"Atk\"")]
    [InlineData("3,14,130", "Row 3 has no \"CoinUpgrade\"")]
    public void A_table_that_fails_to_load_is_kept_whole_and_the_error_names_the_row(string bad, string error)
    {
        var table = new DataPlayer();
        table.LoadDataPlayer(CSVReader.Read("Level,Atk,Hp,CoinUpgrade\n1,10,100,0\n2,12,115,110\n"));

        var fault = Assert.Throws<DataException>(() => table.LoadDataPlayer(CSVReader.Read($"Level,Atk,Hp,CoinUpgrade\n1,10,100,0\n2,12,115,110\n{bad}")));

        // Only the start is compared, so the message may go on after the row and column.
        Assert.StartsWith(error, fault.Message);
        Assert.Equal([100f, 115f], table.listdataPlayer.Select(row => row.Hp));
    }
}
