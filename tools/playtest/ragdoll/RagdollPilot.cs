using Pellivane.Kit;
using Yaskurra;

namespace Pellivane.Playtest;

/// <summary>A stunt man: picks a pose, lets go at the top of the meter, bails out of a falling vehicle, and watches.</summary>
public sealed class RagdollPilot(TestApp app)
{
    public const float LongestRun = 90;

    /// <summary>A joint that opens wider than this, for longer than a blow lasts, has come apart.</summary>
    const float WidestJoint = 0.3f, LongestBlow = 0.25f;

    /// <summary>How far a launched vehicle must go, in world units, to have been driven.</summary>
    const float ShortestDrive = 3;

    /// <summary>What comes up over the end panel, from the front.</summary>
    static readonly string[] PopUps = ["Close", "Open and close"];

    float wholeAt, furthestDrive;
    Vector2 parkedAt;

    /// <summary>What went wrong with the body in any run, if anything.</summary>
    public string? Fault { get; private set; }

    public static PlayerMovement Body => Controls.playerMovement;

    public static bool HasEnded => GUIManager.Instance!.scoreEndGame.panel.Visible;

    static PlayerControlManager Controls => PlayerControlManager.Instance;

    /// <summary>Goes from a menu that has just opened to a map, buying it first if need be.</summary>
    public RagdollPilot Visit(int map)
    {
        app.OpenMapList();
        if (!Maps.IsUnlocked(map)) app.Click(Maps.All[map].Name).Seconds(0.5f);
        app.Click(Maps.All[map].Name).Until(() => app.Scene == RagdollGame.RunSceneName).Seconds(0.3f);
        return this;
    }

    /// <summary>Chooses a vehicle that the player owns.</summary>
    public RagdollPilot Board(string vehicle)
    {
        app.Click("VEHICLE").Seconds(0.5f).Click(vehicle).Seconds(0.6f);
        return this;
    }

    public RagdollPilot Pose(int presses)
    {
        for (var i = 0; i < presses; i++) app.Click("Next pose").Seconds(0.15f);
        return this;
    }

    /// <summary>Holds the launch button until the meter is so full.</summary>
    public RagdollPilot Launch(float power = 1)
    {
        app.Press(app.PointOn("Launch")).Frames(1).Until(() => Controls.progressBar.Fill >= power).Release().Frames(2);
        return this;
    }

    /// <summary>Watches a run to its end, and tells whether it ended by itself with a score.</summary>
    public bool Tumble(bool bailOut = false)
    {
        wholeAt = Time.RealNow;
        (furthestDrive, parkedAt) = (0, Controls.vehiclesMovement?.Node.Position ?? default);
        var vehicle = Controls.isVehicles ? Controls.vehiclesMovement : null;
        app.FrameEnded += Examine;
        app.Fly(() =>
        {
            if (bailOut && Body.Node.Y < -5 && app.Offers("Eject")) app.Hit(Key.E);
        }, () => !BadLogic.playing, LongestRun);
        app.FrameEnded -= Examine;
        if (vehicle is not null && furthestDrive < ShortestDrive)
            Fault ??= $"the {vehicle.plan.Name} went only {furthestDrive:0.0} from where it stood";
        return HasEnded;
    }

    /// <summary>Takes what the end of a run offers, and closes what comes up.</summary>
    public RagdollPilot Collect()
    {
        app.Seconds(1.9f);
        while (Array.Find(PopUps, app.Offers) is { } popUp) app.Click(popUp).Seconds(1.2f);
        if (app.Offers("CLAIM")) app.Click("CLAIM").Seconds(0.3f);
        return this;
    }

    public RagdollPilot Again()
    {
        Collect();
        app.Click("AGAIN").Seconds(0.7f);
        return this;
    }

    void Examine()
    {
        var (figure, room) = (Body.figure, Maps.All[BadLogic.nameMap].Bounds.Grown(0.5f));
        var widest = 0f;
        foreach (var shape in BoneShape.All)
        {
            var (bone, above) = (figure[shape.Bone], shape.Parent is { } parent ? figure[parent] : figure.Hips);
            Keep($"the {shape.Bone}", bone.Position, room);
            widest = MathF.Max(widest, Vector2.Distance(above.ToWorld(shape.Joint), bone.Position));
        }

        if (widest <= WidestJoint) wholeAt = Time.RealNow;
        if (Time.RealNow - wholeAt > LongestBlow) Fault ??= $"the body came apart at {Body.Node.Position}";
        if (Controls.isVehicles && Controls.vehiclesMovement is { IsDestroyed: false } vehicle)
        {
            Keep($"the {vehicle.plan.Name}", vehicle.Node.Position, room);
            foreach (var part in vehicle.wheelScripts)
                if (!part.IsDestroyed) Keep($"a part of the {vehicle.plan.Name}", part.Node.Position, room);
            furthestDrive = MathF.Max(furthestDrive, Vector2.Distance(parkedAt, vehicle.Node.Position));
        }
    }

    /// <summary>Notes a body that has reached a position that is not a number, or has left the map.</summary>
    void Keep(string what, Vector2 position, Rect room)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y)) Fault ??= $"{what} reached {position}";
        else if (!room.Contains(position)) Fault ??= $"{what} left the map at {position}";
    }
}
