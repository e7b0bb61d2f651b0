namespace Pellivane.Engine;

/// <summary>The moments at which the engine calls a component; each is named after its method, less the "On".</summary>
[Flags]
enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Step = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    Emit = 1 << 6,
    AfterFrame = 1 << 7,
    Disable = 1 << 8,
    Destroy = 1 << 9,
    Pause = 1 << 10,
    Focus = 1 << 11,
    Quit = 1 << 12,
}
