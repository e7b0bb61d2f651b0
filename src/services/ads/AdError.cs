namespace Pellivane.Services;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Description)
{
    public static readonly AdError SwitchedOff = new(1, "this kind of ad is switched off");
    public static readonly AdError NotReady = new(2, "no ad is ready");
    public static readonly AdError ScreenTaken = new(3, "something else covers the screen");

    public override string ToString() => $"{Code}: {Description}";
}
