namespace Yaskurra;

/// <summary>A row of a shop, from wares.txt: <c>vehicle "NAME" PRICE</c>, or <c>video</c> in place of the price.</summary>
public sealed record Ware(string name, int price, bool isUnlockByVideo)
{
    /// <summary>No vehicle, or the plain figure.</summary>
    public static Ware Plain => new("", 0, false);

    public static List<Ware> Vehicles => Read("vehicle");

    public static List<Ware> Characters => Read("character");

    static List<Ware> Read(string kind)
    {
        var wares = new List<Ware>();
        DataFile.Each("ragdoll/shops/wares.txt", line =>
        {
            if (line.Keyword is not ("vehicle" or "character")) throw line.Unknown();
            var (name, byVideo) = (line.Word(), line.Flag("video"));
            var ware = new Ware(name, byVideo ? 0 : line.Int(), byVideo);
            if (line.Keyword == kind) wares.Add(ware);
        });
        return wares;
    }
}
