namespace Tesmarin;

/// <summary>How a character is come by.</summary>
/// <param name="MustExceed">Whether the wallet must hold more than the price, and not just as much.</param>
public sealed record ArcherOffer(ArcherOffer.Way Unlock, int Price = 0, bool MustExceed = false)
{
    public enum Way { Free, Video, Coins, Never }

    /// <summary>
    /// From tables/archers.txt, a line a character: <c>free</c>, <c>video</c>, <c>never</c> or <c>coins PRICE [exceed]</c>.
    /// </summary>
    public static IReadOnlyList<ArcherOffer> All => field ??= ReadAll();

    public bool IsCoveredBy(int coins) => Unlock == Way.Coins && (MustExceed ? coins > Price : coins >= Price);

    static List<ArcherOffer> ReadAll()
    {
        var offers = new List<ArcherOffer>();
        DataFile.Each("archery/menus/tables/archers.txt", line => offers.Add(line.Keyword switch
        {
            "free" => new(Way.Free),
            "video" => new(Way.Video),
            "never" => new(Way.Never),
            "coins" => new(Way.Coins, line.Int(), line.Flag("exceed")),
            _ => throw line.Unknown(),
        }));
        return offers;
    }
}
