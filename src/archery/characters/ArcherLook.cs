namespace Tesmarin;

/// <summary>How an archer of either side looks.</summary>
/// <param name="Bow">The name of a bow in art/bows.svg.</param>
public sealed record ArcherLook(FigureSkin Skin, string Bow);
