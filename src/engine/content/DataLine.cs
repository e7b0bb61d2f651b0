using System.Globalization;

namespace Pellivane.Engine;

/// <summary>One line of a <see cref="DataFile"/>. A reader without a name takes the next value in order; one with a name is optional.</summary>
public sealed class DataLine
{
    readonly string path;
    readonly Queue<string> values = [];
    readonly Dictionary<string, string> named = [];

    internal DataLine(string path, int lineNumber, List<string> words)
    {
        (this.path, LineNumber, Keyword) = (path, lineNumber, words[0]);
        foreach (var word in words.Skip(1))
        {
            var sign = word[0] == '"' ? -1 : word.IndexOf('=');
            if (sign < 0) values.Enqueue(word.Trim('"'));
            else if (!named.TryAdd(word[..sign], word[(sign + 1)..].Trim('"'))) throw Error($"\"{word[..sign]}\" is given twice");
        }
    }

    public string Keyword { get; }

    public int LineNumber { get; }

    public bool HasMore => values.Count > 0;

    public bool Has(string name) => named.ContainsKey(name);

    public string Word() => values.TryDequeue(out var word) ? word : throw Error($"\"{Keyword}\" needs more values");
    public string Word(string name, string otherwise) => Named(name, otherwise, text => text);

    public float Number() => ToNumber(Word());
    public float Number(string name, float otherwise) => Named(name, otherwise, ToNumber);

    public int Int() => ToInt(Word());
    public int Int(string name, int otherwise) => Named(name, otherwise, ToInt);

    /// <summary>Two numbers, written <c>x,y</c>.</summary>
    public Vector2 Point() => ToPoint(Word());
    public Vector2 Point(string name, Vector2 otherwise) => Named(name, otherwise, ToPoint);

    public Color Color() => ToColor(Word());
    public Color Color(string name, Color otherwise) => Named(name, otherwise, ToColor);

    public T Choice<T>() where T : struct, Enum => ToChoice<T>(Word());
    public T Choice<T>(string name, T otherwise) where T : struct, Enum => Named(name, otherwise, ToChoice<T>);

    /// <summary>All the values that are left, as points.</summary>
    public Vector2[] Points()
    {
        var points = values.Select(ToPoint).ToArray();
        values.Clear();
        return points;
    }

    /// <summary>A named list of points, written <c>path="0,0 2,1"</c>; empty when it is not given.</summary>
    public Vector2[] Points(string name) =>
        Named<Vector2[]>(name, [], text => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ToPoint)]);

    /// <summary>Whether a bare word stands anywhere among the values that are left; it is taken out.</summary>
    public bool Flag(string word)
    {
        var count = values.Count;
        for (var i = 0; i < count; i++)
            if (values.Dequeue() is var value && value != word) values.Enqueue(value);
        return values.Count < count;
    }

    /// <summary>Complains of anything on the line that was not read.</summary>
    public void End()
    {
        if (values.Concat(named.Keys).FirstOrDefault() is { } unread) throw Error($"\"{Keyword}\" has no use for \"{unread}\"");
    }

    /// <summary>An error to throw, which names this file and line.</summary>
    public DataException Error(string problem) => new($"{path}, line {LineNumber}: {problem}.");

    public DataException Unknown() => Error($"\"{Keyword}\" means nothing here");

    T Named<T>(string name, T otherwise, Func<string, T> parse) => named.Remove(name, out var text) ? parse(text) : otherwise;

    float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{text}\" is not a number");

    int ToInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"\"{text}\" is not a whole number");

    Vector2 ToPoint(string text) => text.Split(',') is [var x, var y] ? new(ToNumber(x), ToNumber(y)) : throw Error($"\"{text}\" is not x,y");

    Color ToColor(string text) => Engine.Color.TryParse(text, out var color) ? color : throw Error($"\"{text}\" is not #rrggbb");

    T ToChoice<T>(string text) where T : struct, Enum =>
        Enum.TryParse<T>(text.Replace("-", ""), ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw Error($"\"{text}\" is none of {string.Join(", ", Enum.GetNames<T>())}");
}
