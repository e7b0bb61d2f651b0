using System.Text.RegularExpressions;

namespace Obrindel;

/// <summary>Reads comma-separated text under a header line. Nothing is quoted: a "|" stands for a comma inside a field.</summary>
public static class CSVReader
{
    const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";
    const string SPLIT_RE = ",";
    const char TRIM_CHARS = '"';
    const string comma = "|";

    /// <summary>A row for each line whose first field is not empty.</summary>
    public static List<CsvRow> Read(string text)
    {
        var lines = Regex.Split(text, LINE_SPLIT_RE);
        var header = lines[0].Split(SPLIT_RE);
        var rows = new List<CsvRow>();
        foreach (var fields in lines.Skip(1).Select(line => line.Split(SPLIT_RE)).Where(fields => fields[0] != ""))
        {
            var row = new CsvRow(rows.Count + 1);
            foreach (var (column, field) in header.Zip(fields)) row[column] = field.Trim(TRIM_CHARS).Replace(comma, ",");
            rows.Add(row);
        }
        return rows;
    }
}
