/*
 * Each loader names a CSV file and the method that takes its rows; Load reads, parses and fills,
 * and a table comes back only if that method accepted all of them.
 */
namespace Obrindel;

/// <summary>Fills the three tables from their files.</summary>
public static class LoadDataHelper
{
    public static DataPlayer LoadDataHero() => Load<DataPlayer>("hero", (table, rows) => table.LoadDataPlayer(rows));

    public static DataBoss LoadDataBoss() => Load<DataBoss>("bosses", (table, rows) => table.LoadDataBoss(rows));

    public static DataEnemies LoadDataEnemy() => Load<DataEnemies>("enemies", (table, rows) => table.LoadDataEnemies(rows));

    static T Load<T>(string name, Action<T, List<CsvRow>> fill) where T : new()
    {
        var (table, path) = (new T(), $"brawler/tables/{name}.csv");
        try
        {
            fill(table, CSVReader.Read(Content.Read(path)));
            return table;
        }
        catch (DataException fault)
        {
            // Row errors know only the row's number, so the path goes in front, as in:
            // brawler/tables/hero.csv: Row 3 has no "Atk".
            throw new DataException($"{path}: {fault.Message}");
        }
    }
}
