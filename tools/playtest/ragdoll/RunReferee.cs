using Pellivane.Kit;
using Yaskurra;

namespace Pellivane.Playtest;

/// <summary>
/// Watches every run for faults that a player would only see as something broken: a body that comes apart, a part that
/// leaves the map or reaches no number, a vehicle that is launched and does not go. It judges and never plays, so it may
/// look inside the game; the pilot does not.
/// </summary>
public sealed class RunReferee
{
    /// <summary>A joint that opens wider than this, for longer than a blow lasts, has come apart.</summary>
    const float WidestJoint = 0.3f, LongestBlow = 0.25f;

    /// <summary>How far a launched vehicle must go, in world units, to have been driven.</summary>
    const float ShortestDrive = 3;

    float wholeAt, furthestDrive;
    Vector2 parkedAt;
    VehiclesMovement? launched;
    bool wasRunning;

    readonly TestApp app;

    public RunReferee(TestApp app) => (this.app = app).FrameEnded += Examine;

    /// <summary>What went wrong in any run, if anything.</summary>
    public string? Fault { get; private set; }

    static PlayerControlManager Controls => PlayerControlManager.Instance;

    void Examine()
    {
        if (app.Scene != RagdollGame.RunSceneName || Controls is not { playerMovement: { IsDestroyed: false } body }) return;
        var running = BadLogic.playing;
        if (running && !wasRunning)
        {
            (wholeAt, furthestDrive) = (Time.RealNow, 0);
            launched = Controls.isVehicles ? Controls.vehiclesMovement : null;
            parkedAt = launched?.Node.Position ?? default;
        }
        if (!running && wasRunning && launched is not null && furthestDrive < ShortestDrive)
            Fault ??= $"the {launched.plan.Name} went only {furthestDrive:0.0} from where it stood";
        wasRunning = running;
        if (running) Look(body);
    }

    void Look(PlayerMovement body)
    {
        var (figure, room) = (body.figure, Maps.All[BadLogic.nameMap].Bounds.Grown(0.5f));
        var widest = 0f;
        foreach (var shape in BoneShape.All)
        {
            var (bone, above) = (figure[shape.Bone], shape.Parent is { } parent ? figure[parent] : figure.Hips);
            Keep($"the {shape.Bone}", bone.Position, room);
            widest = MathF.Max(widest, Vector2.Distance(above.ToWorld(shape.Joint), bone.Position));
        }

        if (widest <= WidestJoint) wholeAt = Time.RealNow;
        if (Time.RealNow - wholeAt > LongestBlow) Fault ??= $"the body came apart at {body.Node.Position}";
        if (Controls.isVehicles && Controls.vehiclesMovement is { IsDestroyed: false } vehicle)
        {
            Keep($"the {vehicle.plan.Name}", vehicle.Node.Position, room);
            foreach (var part in vehicle.wheelScripts)
                if (!part.IsDestroyed) Keep($"a part of the {vehicle.plan.Name}", part.Node.Position, room);
            if (vehicle == launched) furthestDrive = MathF.Max(furthestDrive, Vector2.Distance(parkedAt, vehicle.Node.Position));
        }
    }

    /// <summary>Notes a body that has reached a position that is not a number, or has left the map.</summary>
    void Keep(string what, Vector2 position, Rect room)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y)) Fault ??= $"{what} reached {position}";
        else if (!room.Contains(position)) Fault ??= $"{what} left the map at {position}";
    }
}
