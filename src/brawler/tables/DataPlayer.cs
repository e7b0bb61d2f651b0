namespace Obrindel;

/// <summary>The hero's table: entry i is hero level i + 1.</summary>
public sealed class DataPlayer
{
    static DataPlayer? table;

    public List<PlayerProperties> listdataPlayer = [];

    /// <summary>The game's own, from tables/hero.csv.</summary>
    public static DataPlayer Table => table ??= LoadDataHelper.LoadDataHero();

    /// <summary>A bad row throws, and leaves the table as it was.</summary>
    public void LoadDataPlayer(List<CsvRow> rows) => listdataPlayer = rows.ConvertAll(row =>
        new PlayerProperties(row.Int("Level"), row.Number("Atk"), row.Number("Hp"), row.Number("CoinUpgrade")));
}

/// <summary>The hero at one level, and the price of reaching it.</summary>
public sealed record PlayerProperties(int Level, float Atk, float Hp, float CoinUpgrade);
