/*
 * Checks how the hero takes, combines and loses his rides. Place sets trigger boxes into the
 * running course and Touch puts him inside one, so a pickup or a stop works through the game's own
 * collisions; other tests set playerRide directly. Rider then tells which rides are on, and the
 * static Time whether the pace is normal.
 */
namespace Vorpane.Tests;

public class RideTests
{
    static PlayerVehicle Rider => PlayerVehicle.instance;

    [Theory]
    [InlineData(PlayerVehicles.Rocket)]
    [InlineData(PlayerVehicles.Boat)]
    [InlineData(PlayerVehicles.JetPack)]
    [InlineData(PlayerVehicles.SkyBoard)]
    [InlineData(PlayerVehicles.MotorBike)]
    [InlineData(PlayerVehicles.TimeSlow)]
    [InlineData(PlayerVehicles.SkateBoard)]
    [InlineData(PlayerVehicles.Stilts)]
    public void Each_ride_is_taken_at_its_pickup_once_and_left_at_its_stop(PlayerVehicles ride)
    {
        using var app = Visit.Menu().Begin(1);
        var (pickup, stop) = (Place("Pickup", new(-3, 0)), Place("Stop", new(0, 0)));
        pickup.Add(new VehicleInteractable { vehicleSO = new(ride) });
        stop.Tag = Tags.Stop;
        stop.Add(new StopObj { vehicles = ride });

        var taken = 0;
        VehicleInteractable.onVehicleInteract.Listen(null, _ => taken++);
        Touch(app, pickup);
        Assert.True(Rider.IsRiding(ride));
        // The same pickup touched again must not raise the event a second time, so the count stays
        // at 1.
        Touch(app, pickup);
        Assert.Equal(1, taken);

        Touch(app, stop);
        Assert.False(Rider.IsRiding(ride));
        Assert.Equal((1, PlayerVehicle.NormalStep), (Time.Scale, Time.Step));
        Assert.True(GameManager.instance.IsGamePlay());
    }

    [Fact]
    public void Rides_combine_and_a_death_ends_them_all()
    {
        using var app = Visit.Menu().Begin(1);
        // Setting playerRide adds a ride to those already on and does not replace them.
        foreach (var ride in new[] { PlayerVehicles.Stilts, PlayerVehicles.TimeSlow, PlayerVehicles.SkateBoard })
            Rider.playerRide = ride;
        app.Frames(2);
        Assert.True(Rider.IsRidingStilts && Rider.IsTimeSlow && Rider.IsRiding(PlayerVehicles.SkateBoard));

        app.LoseLife();
        Assert.DoesNotContain(Enum.GetValues<PlayerVehicles>(), Rider.IsRiding);
        Assert.Equal(PlayerVehicles.normal, Rider.playerRideState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_slow_lasts_three_seconds_of_its_own_slow_time_unless_he_wears_the_jet_pack(bool flying)
    {
        using var app = Visit.Menu().Begin(1);
        if (flying) Rider.playerRide = PlayerVehicles.JetPack;
        Rider.playerRide = PlayerVehicles.TimeSlow;

        // A fifth of the pace: 3.4 seconds of the world's time, fade included, take 17 of the player's.
        app.Seconds(16.5f);
        // At a fifth of the pace 16.5 seconds are 3.3 of the world's, just short of 3.4; one more
        // second makes 3.5, just past it.
        Assert.True(Rider.IsTimeSlow);
        app.Seconds(1);
        Assert.Equal(flying, Rider.IsTimeSlow);
        Assert.Equal(flying ? (0.2f, 0.004f) : (1, PlayerVehicle.NormalStep), (Time.Scale, Time.Step));
    }

    static Node Place(string name, Vector2 fromHero)
    {
        // The offset of (6, 2) keeps the pieces away from where he stands: the pickup at (-3, 0)
        // lands 3 to his right and 2 up, the stop 6 to his right.
        var node = GameManager.instance.level!.Child(name, Visit.Hero.Position + fromHero + new Vector2(6, 2));
        node.Add(new BoxCollider { Size = new(0.6f, 8), IsTrigger = true });
        return node;
    }

    /// <summary>
    /// His speed is cleared so that he does not fly on out of the box before the collision is seen
    /// in the next frames.
    /// </summary>
    static void Touch(TestApp app, Node piece)
    {
        (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (piece.Position, Vector2.Zero);
        app.Frames(3);
    }
}
