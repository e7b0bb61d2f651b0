using System.Globalization;

namespace Quiven;

/// <summary>The engine's clock, in the forms that the SDK stores and sends.</summary>
public static class FTime
{
    /// <summary>The local time, with its offset.</summary>
    public static DateTimeOffset Now => Time.Clock.GetLocalNow();

    public static long CurrentTimeMillis() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static long CurrentTimeSec() => Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The day of the local calendar on which a moment falls.</summary>
    public static DateTime LocalDate(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Time.Clock.LocalTimeZone).Date;

    public static string DateToString(DateTime date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static DateTime StringToDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
