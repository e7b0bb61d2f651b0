namespace Yaskurra;

/// <summary>The eighteen characters, from characters.txt: <c>character "NAME" SHEET eye=#rrggbb</c>.</summary>
public static class Characters
{
    [Kept] static Skins[]? all;

    public static Skins[] All => all ??= Read();

    /// <summary>The one that the player has chosen.</summary>
    public static FigureSkin Current => Look(Prefs.GetString(PrefKeys.Character));

    /// <summary>A name that is no character's gives the plain figure.</summary>
    public static FigureSkin Look(string name) => Find(name)?.Look ?? Dummy.Plain;

    public static Skins? Find(string name) => Array.Find(All, skin => skin.skinName == name);

    /// <summary>Stands a character among the widgets with its feet on a point, breathing whatever the time scale.</summary>
    public static Figure Character(this Widget parent, string name, float x, float y, float height)
    {
        var figure = parent.Stage(x, y, height / Figure.Height).Figure(Look(name));
        figure.Animator.RealTime = true;
        return figure;
    }

    static Skins[] Read()
    {
        var skins = new List<Skins>();
        DataFile.Each("ragdoll/characters/characters.txt", line => skins.Add(
            line.Keyword == "character" ? new(line.Word(), line.Word(), line.Color("eye", Palette.Ink)) : throw line.Unknown()));
        return [.. skins];
    }
}
