namespace Quiven;

/// <summary>The update popup's texts in one language, which goes by its two-letter code.</summary>
public sealed record LocalizeInfo(string Language, string Title, string Update, string Cancel);
