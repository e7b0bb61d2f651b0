using System.Globalization;

namespace Yaskurra;

/// <summary>A moment in the preference store, written and read alike in every language.</summary>
static class StoredDate
{
    /// <summary>None if there is no such key, or its text is no date.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var moment) ? moment : null;

    public static void WriteToday(string key) => Write(key, "yyyy-MM-dd");

    public static void WriteNow(string key) => Write(key, "yyyy-MM-dd HH:mm:ss");

    static void Write(string key, string format) =>
        Prefs.SetString(key, Time.LocalNow.ToString(format, CultureInfo.InvariantCulture));
}
