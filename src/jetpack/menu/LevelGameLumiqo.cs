namespace Lumiqo;

/// <summary>The level list, as it is saved.</summary>
public sealed class LevelGameLumiqo
{
    public required Data[] data;

    /// <summary>No level costs more than two stars, so a player who wins two in each is never stuck.</summary>
    public static LevelGameLumiqo Shipped() => new()
    {
        data =
        [
            .. from level in Enumerable.Range(1, JetpackGame.LevelCount)
               let price = level switch { <= JetpackGame.FreeLevels => 0, <= 20 => 1, _ => 2 }
               select new Data(level, price, unlocked: price == 0),
        ],
    };
}
