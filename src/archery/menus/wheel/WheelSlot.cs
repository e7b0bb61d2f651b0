namespace Tesmarin;

/// <summary>One slot of the lucky wheel.</summary>
public sealed record WheelSlot(Prize Prize, float Weight)
{
    /// <summary>Reads tables/wheel.txt, a line a slot: <c>coins|stars|SKILL AMOUNT WEIGHT</c>.</summary>
    public static List<WheelSlot> ReadAll()
    {
        var slots = new List<WheelSlot>();
        DataFile.Each("archery/menus/tables/wheel.txt", line => slots.Add(new(PrizeOn(line), line.Number())));
        return slots;
    }

    static Prize PrizeOn(DataLine line) => line.Keyword switch
    {
        "coins" => Prize.Coins(line.Int()),
        "stars" => Prize.Stars(line.Int()),
        var id => new(line.Int(), Array.Find(Skill.All, skill => skill.Id == id) ?? throw line.Unknown()),
    };
}
