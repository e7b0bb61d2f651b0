/*
 * Turns a path into a sprite: a whole SVG file or, after a '#', the one nested svg with that id.
 * Load keeps parsed roots in a shared cache, and a cut sprite is a copy that takes along what it
 * needs from the root. The other methods check numeric attributes and write an element out as a
 * document.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Pellivane.Engine;

/// <summary>Cuts sprites out of SVG files.</summary>
static class SvgSheet
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] Placing = ["id", "x", "y", "width", "height", "viewBox", "data-pivot", "data-slice"];

    [Kept] static readonly ConcurrentDictionary<string, XElement> Files = [];

    public static Sprite Load(string path)
    {
        // "ships/hero#wing" gives the file "ships/hero" and the id "wing"; without exactly one
        // '#', the whole path is the file.
        var (file, id) = path.Split('#') is [var sheet, var name] ? (sheet, name) : (path, null);
        // "ships/hero" is read from "ships/art/hero.svg"; a path with no slash gets "art/" at its
        // front.
        var root = Files.GetOrAdd($"{file.Insert(file.IndexOf('/') + 1, "art/")}.svg", static file => Parse(file, Content.Read(file)));
        if (id is null) return new(path, root);

        var art = root.Descendants(Svg + "svg").FirstOrDefault(element => (string?)element.Attribute("id") == id)
            ?? throw new DataException($"{file}.svg has no sprite \"{id}\".");
        // Later loads share the cached tree, so the additions go to a copy.
        var whole = new XElement(art);
        whole.AddFirst(root.Elements(Svg + "defs"), root.Elements(Svg + "style"));
        // A fill set on the root would be lost in the cut, so it comes along unless the sprite
        // sets its own.
        whole.Add(root.Attributes().Where(shared => !Placing.Contains(shared.Name.LocalName) && art.Attribute(shared.Name) is null));
        return new(path, whole);
    }

    public static XElement Parse(string name, string text)
    {
        try
        {
            var root = XElement.Parse(text);
            // Load searches by namespaced names and would miss elements written without an xmlns.
            foreach (var element in root.DescendantsAndSelf().Where(element => element.Name.Namespace == XNamespace.None))
                element.Name = Svg + element.Name.LocalName;
            return root;
        }
        catch (XmlException problem)
        {
            throw new DataException($"{name}, line {problem.LineNumber}: {problem.Message}");
        }
    }

    /// <summary>The element as a document of its own, as large as its view box.</summary>
    public static string Standalone(XElement svg, float[] box)
    {
        var document = new XElement(svg);
        document.SetAttributeValue("x", null);
        document.SetAttributeValue("y", null);
        document.SetAttributeValue("width", box[2]);
        document.SetAttributeValue("height", box[3]);
        // A culture with decimal commas would garble this list.
        document.SetAttributeValue("viewBox", string.Join(' ', box.Select(number => number.ToString(CultureInfo.InvariantCulture))));
        return document.ToString(SaveOptions.DisableFormatting);
    }

    public static float Number(string name, XElement svg, string attribute) =>
        Numbers(name, svg, attribute, 1)?[0] ?? throw new DataException($"{name} has no {attribute}.");

    public static float[]? Numbers(string name, XElement svg, string attribute, int count)
    {
        if (svg.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words) return null;
        var numbers = new float[count];
        // The count is tested before a word is read, so a short list throws DataException instead
        // of overrunning the array.
        for (var i = 0; i < count; i++)
            if (words.Length != count || !float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw new DataException($"{name}: {attribute} should be {count} number(s).");
        return numbers;
    }
}
