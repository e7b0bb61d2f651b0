using System.Buffers.Binary;

namespace Obrindel;

/// <summary>How far the player has come. Each value is saved as it is set, and reads as the nearest valid one.</summary>
public static class Progress
{
    /// <summary>The first byte of a stored list, which says that 32-bit integers follow.</summary>
    const byte IntegerList = 1;

    /// <summary>The level being played, or chosen on the map.</summary>
    public static int CurrentLevel
    {
        get => Read(KeySave.Craft_CurrentLevel, BrawlerGame.LevelCount);
        set => Write(KeySave.Craft_CurrentLevel, value, BrawlerGame.LevelCount);
    }

    /// <summary>The highest level that is open.</summary>
    public static int Unlocked
    {
        get => Read(KeySave.CurrentLevelUnlocked, BrawlerGame.LevelCount);
        set => Write(KeySave.CurrentLevelUnlocked, value, BrawlerGame.LevelCount);
    }

    /// <summary>The hero's row of <see cref="DataPlayer"/>, from 1.</summary>
    public static int HeroLevel
    {
        get => Read(KeySave.PlayerLevel, DataPlayer.Table.listdataPlayer.Count);
        set => Write(KeySave.PlayerLevel, value, DataPlayer.Table.listdataPlayer.Count);
    }

    /// <summary>The ids of the skins that are owned; none if nothing sound is stored.</summary>
    public static int[] SkinsOwn
    {
        get => Decode(Prefs.GetString(KeySave.SkinsOwn));
        set
        {
            Prefs.SetString(KeySave.SkinsOwn, Encode(value));
            Prefs.Save();
        }
    }

    static int Read(string key, int most) => Math.Clamp(Prefs.GetInt(key, 1), 1, most);

    static void Write(string key, int value, int most)
    {
        Prefs.SetInt(key, Math.Clamp(value, 1, most));
        Prefs.Save();
    }

    static string Encode(int[] ids)
    {
        var block = new byte[1 + sizeof(int) * ids.Length];
        block[0] = IntegerList;
        for (var i = 0; i < ids.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1 + sizeof(int) * i), ids[i]);
        return Convert.ToBase64String(block);
    }

    static int[] Decode(string text)
    {
        if (text == "") return [];
        var block = new byte[text.Length];
        if (Convert.TryFromBase64String(text, block, out var length) && length % sizeof(int) == 1 && block[0] == IntegerList)
            return [.. block[1..length].Chunk(sizeof(int)).Select(bytes => BinaryPrimitives.ReadInt32LittleEndian(bytes))];

        Log.Error($"The stored {KeySave.SkinsOwn} is not a list of integers.");
        return [];
    }
}
