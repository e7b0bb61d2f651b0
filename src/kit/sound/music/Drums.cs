namespace Pellivane.Kit;

/// <summary>The drums that a score can name, which are ordinary recipes.</summary>
static class Drums
{
    public static IReadOnlyList<Sound> All => Sounds.Load("kit/sound/drums.sounds");

    public static string Names => string.Join(", ", All.Select(NameOf));

    /// <summary>The drum's place in <see cref="All"/>, or -1.</summary>
    public static int IndexOf(string name) => All.Select(NameOf).ToList().IndexOf(name);

    static string NameOf(Sound drum) => drum.Name.Split('#')[1];
}
