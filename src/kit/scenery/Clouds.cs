namespace Pellivane.Kit;

/// <summary>The clouds that drift over a scenery; about half of <paramref name="Count"/> are in sight at a time.</summary>
public sealed record Clouds(CloudShape Shape = CloudShape.Puffy, int Rgb = 0xffffff, float Alpha = 0.9f, int Count = 7);
