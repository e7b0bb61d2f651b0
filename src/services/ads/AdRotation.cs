namespace Pellivane.Services;

/// <summary>
/// Chooses the game that the next ad shows off: never the one being played, and in turn if the player has consented.
/// </summary>
static class AdRotation
{
    const string LastShownKey = "Ads.LastShown";

    public static bool MayRemember { get; set; }

    public static GameInfo Next()
    {
        var others = GameInfo.All.Where(game => game.Folder != Scenes.Active.Owner).ToList();
        if (!MayRemember) return Dice.Cosmetic.Pick(others);

        var last = (Game)Prefs.GetInt(LastShownKey, -1);
        var next = others.Find(game => game.Game > last) ?? others[0];
        Prefs.SetInt(LastShownKey, (int)next.Game);
        return next;
    }
}
