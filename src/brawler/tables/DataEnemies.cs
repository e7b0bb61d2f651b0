namespace Obrindel;

/// <summary>Each level's mobs at a glance, for whoever tunes the game. Play takes its numbers from the levels.</summary>
public sealed class DataEnemies
{
    public List<EnemiesField> listdataEnemies = [];

    /// <summary>A bad row throws, and leaves the table as it was.</summary>
    public void LoadDataEnemies(List<CsvRow> rows) => listdataEnemies = rows.ConvertAll(row =>
        new EnemiesField(row.Int("Level"), row.Text("IdEnemy"), row.Number("Atk"), row.Number("RewardGold")));
}

/// <summary>A level's kinds of mob, their hardest blow, and the coins that they drop in all on average.</summary>
public sealed record EnemiesField(int Level, string IdEnemy, float Atk, float RewardGold);
