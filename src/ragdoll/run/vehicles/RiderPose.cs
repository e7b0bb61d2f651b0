namespace Yaskurra;

/// <summary>A way to ride. Its places are on the vehicle; hands and feet without one are as the clip has them.</summary>
public sealed record RiderPose(string Clip, Vector2 Hips, Vector2? Hands, Vector2? Feet)
{
    static readonly Vector2 HalfSeat = new(0.3f, 0.12f), FarSide = new(0.08f, 0.02f);

    /// <summary>The ends of the seat line, which crosses the rider for as long as he is aboard.</summary>
    public Vector2 SeatFrom => Hips - HalfSeat;

    public Vector2 SeatTo => Hips + HalfSeat;

    /// <summary>Spawns a rider in this pose.</summary>
    public PlayerMovement Seat(Node vehicle)
    {
        var rider = Dummy.Spawn(vehicle.Position, Clip);
        rider.withVehicles = true;
        ((CircleCollider)rider.sensor).Radius = Hips.Y + 0.4f;
        rider.figure.Node.Position += vehicle.ToWorld(Hips) - rider.Node.Position;
        Reach(Limb.ArmA, Hands);
        Reach(Limb.ArmB, Hands + FarSide);
        Reach(Limb.LegA, Feet);
        Reach(Limb.LegB, Feet + FarSide * 2);
        rider.figure.Strike(Clip);
        return rider;

        void Reach(Limb limb, Vector2? place)
        {
            if (place is { } point) rider.figure.Reach(limb, rider.figure.Node.Parent!.Child($"{limb} hold", point));
        }
    }

    /// <summary>Fixes a rider's seat to the vehicle's body and his hands to what they hold, until a jolt tears them loose.</summary>
    public FixedJoint[] Fasten(PlayerMovement rider, Body vehicle, Body held, float grip)
    {
        var seat = rider.Node.Add(new FixedJoint { Connected = vehicle, BreakForce = grip });
        return Hands is null ? [seat] : [seat, Hold(Bone.ForearmA), Hold(Bone.ForearmB)];

        FixedJoint Hold(Bone arm) =>
            rider.figure[arm].Add(new FixedJoint { Connected = held, Anchor = BoneShape.Of(arm).Tip, BreakForce = grip * 0.6f });
    }
}
