namespace Pellivane.Engine;

/// <summary>The shape of a movement. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InBack, OutBack, InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays at the start, and jumps at the very end.</summary>
    Snap,
}
