namespace Pellivane.Kit;

/// <summary>What a button does, which gives it its colour.</summary>
public enum Role
{
    /// <summary>Green: play, next, claim.</summary>
    Go,

    /// <summary>Blue: home, shop, settings.</summary>
    Elsewhere,

    /// <summary>Amber.</summary>
    Pay,

    /// <summary>Purple: watch an ad.</summary>
    Video,

    /// <summary>Red: close, no.</summary>
    Dismiss,

    /// <summary>Grey, as is every button that cannot be pressed.</summary>
    Locked,

    /// <summary>Sand: a choice that is not the chosen one.</summary>
    Quiet,
}
