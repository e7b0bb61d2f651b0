namespace Tesmarin;

/// <summary>Which characters the player owns.</summary>
public static class GameManagerStart
{
    static readonly string[] OwnedKeys = [.. Archer.All.Select(archer => PrefKeys.Owned(archer.Index))];

    public static bool Owns(int character) =>
        ArcherOffer.All[character].Unlock == ArcherOffer.Way.Free || Prefs.GetInt(OwnedKeys[character]) == 1;

    /// <summary>Makes a character the player's own, and the chosen one.</summary>
    public static void Unlock(int character)
    {
        Prefs.SetInt(PrefKeys.Character, character);
        Prefs.SetInt(OwnedKeys[character], 1);
        SaveMission.Count(PrefKeys.Unlocks);
    }
}
