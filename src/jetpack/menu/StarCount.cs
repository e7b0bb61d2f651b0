using System.Text.Json.Serialization;

namespace Lumiqo;

/// <summary>The star record, as it is saved: for each level its number, whether it was ever cleared, and its best stars.</summary>
public sealed class StarCount
{
    [JsonRequired] public int[] level = new int[JetpackGame.LevelCount];
    [JsonRequired] public bool[] firstCount = new bool[JetpackGame.LevelCount];
    [JsonRequired] public int[] stars = new int[JetpackGame.LevelCount];
}
