namespace Yaskurra;

/// <summary>A way to be launched on foot: the arrow, and the clip that the body waits in.</summary>
public sealed record PoseType(DirectionAddForce directionAddForce, string clip);
