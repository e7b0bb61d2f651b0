namespace Tesmarin;

/// <summary>The tags and node names that the battle's rules go by.</summary>
public static class Tags
{
    /// <summary>The other side's arrows: plain, ice and vines.</summary>
    public const string Arrow = "Arrow", IceArrow = "ArrowBang", VineArrow = "ArrowVines";

    public const string Shield = "shield";

    /// <summary>What an arrow knocks on, what it rings on, and what takes it in silence.</summary>
    public const string Wall = "Wall_Archer", Shelf = "Shelf", Ward = "Wall";

    /// <summary>What dropped coins bounce off, and what takes them in.</summary>
    public const string Pedestal = "pedestal", CoinCollector = "DestroyCoin";

    public const string WallBreaker = "DestroyWall";

    /// <summary>The names of the heads' colliders.</summary>
    public const string FoeHead = "head", PlayerHead = "headPlay";
}
