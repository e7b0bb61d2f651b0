/*
 * Keeps the idle nodes of each kind in a list of its own, filled at the start. A borrower takes
 * the last one through GetPoolObj, places it and switches it on, and CoolObj puts it back
 * afterwards. An empty list makes a new copy, so the amount is a starting stock and not a limit.
 */
namespace Vorpane;

/// <summary>Lends out short-lived objects and takes them back, so that a ride makes none.</summary>
public sealed class ObjectPool : Component
{
    public static ObjectPool instance = null!;

    public required List<PoolInfo> ListOfPool;

    /// <summary>An inactive copy, for the caller to place and activate.</summary>
    public Node GetPoolObj(ObjType type)
    {
        var info = GetPoolByType(type);
        if (info.pool.Count == 0) return Make(info);
        var last = info.pool[^1];
        info.pool.RemoveAt(info.pool.Count - 1);
        return last;
    }

    public void CoolObj(Node copy, ObjType type)
    {
        copy.Active = false;
        var idle = GetPoolByType(type).pool;
        // A copy listed twice would be lent to two borrowers at once.
        if (!idle.Contains(copy)) idle.Add(copy);
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnStart()
    {
        foreach (var info in ListOfPool)
            for (var made = 0; made < info.amount; made++) info.pool.Add(Make(info));
    }

    static Node Make(PoolInfo info)
    {
        var copy = info.objPref.Build();
        copy.Active = false;
        return info.container.Adopt(copy);
    }

    PoolInfo GetPoolByType(ObjType type)
    {
        foreach (var info in ListOfPool)
            if (info.type == type) return info;
        throw new ArgumentOutOfRangeException(nameof(type));
    }
}
