namespace Yaskurra;

/// <summary>A bonus for sharing the game. There is nowhere to share it yet, so no scene has one.</summary>
public sealed class ShareManager : Component
{
    const int Bonus = 50;

    /// <summary>A bonus is pending.</summary>
    public static bool share;

    public required Node blockShare;

    public void resetInvite_Share(bool isPending)
    {
        blockShare.Active = share = isPending;
        if (isPending) Store(1);
    }

    public void AddCoinOnShare()
    {
        if (!share) return;
        blockShare.Active = share = false;
        Prize.Coins(Bonus).Grant();
        Store(0);
    }

    static void Store(int pending)
    {
        Prefs.SetInt(PrefKeys.SharePending, pending);
        Prefs.Save();
    }
}
