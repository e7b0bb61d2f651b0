namespace Obrindel;

/// <summary>The bosses at a glance, for whoever tunes the game. Play takes its numbers from the levels.</summary>
public sealed class DataBoss
{
    public List<BossProperties> listdataBoss = [];

    /// <summary>A bad row throws, and leaves the table as it was.</summary>
    public void LoadDataBoss(List<CsvRow> rows) => listdataBoss = rows.ConvertAll(row =>
        new BossProperties(row.Int("Level"), row.Text("IdEnemy"), row.Number("Atk"), row.Number("Hp"), row.Number("RewardGold")));
}

/// <summary>A level's boss, and the coins that it is worth on average.</summary>
public sealed record BossProperties(int Level, string IdEnemy, float Atk, float Hp, float RewardGold);
