using System.Globalization;

namespace Obrindel;

/// <summary>One row of a table, by column name. Reading what is missing or no number throws an error that names the row.</summary>
public sealed class CsvRow(int number) : Dictionary<string, string>
{
    public string Text(string column) =>
        TryGetValue(column, out var text) ? text : throw new DataException($"Row {number} has no \"{column}\".");

    public int Int(string column) =>
        int.TryParse(Text(column), CultureInfo.InvariantCulture, out var value) ? value : throw NoNumber(column);

    public float Number(string column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw NoNumber(column);

    DataException NoNumber(string column) => new($"Row {number}: \"{this[column]}\" under \"{column}\" is not a number.");
}
