/*
 * Guards the design of the level files, so that editing a course can't quietly drop a piece, a
 * ride or a fair time. Two tests only load the courses and inspect their pieces, stretches and
 * rows. The other two play: one stands the hero on the slopes of the sloped level, and one rides
 * the boat of level 3 through its pool. A change to a course that breaks a rule here fails without
 * anyone having to play it.
 */
using Pellivane.Kit;

namespace Vorpane.Tests;

public class CourseDesignTests
{
    /// <summary>What every course between them must make the player meet, by the keywords of the level files.</summary>
    static readonly string[] Pieces =
    [
        "slope", "pool", "pit", "roof", "block", "spikes", "poker", "trap", "saw", "whirl", "mine", "crusher", "mover", "wheel",
        "escalator", "belt", "spring", "fan", "crate", "tiles", "dynamite", "glass", "door", "bricks", "boxes", "rope", "hooks",
        "bar", "flame", "cannon", "robot",
    ];

    [Fact]
    public void Each_course_has_checkpoints_coins_a_star_and_a_goal_and_together_they_meet_every_piece_and_ride()
    {
        using var app = TestApp.Start();
        var courses = Enumerable.Range(1, ObstacleRunGame.LevelCount).Select(Course.Load).ToList();
        // Courses are loaded for levels 1 and up but indexed from 0, so one is added to name the
        // level in a message.
        foreach (var (course, level) in courses.Select((course, index) => (course, index + 1)))
        {
            var kinds = course.Pieces.Select(piece => piece.Line.Keyword).ToList();
            Assert.True(kinds.Contains("checkpoint") && kinds.Count(kind => kind == "star") == 1, $"level {level}");
            Assert.Equal(1, kinds.Count(kind => kind == "goal"));
            Assert.InRange(course.Row.goldAmount, 30, 100);
            // The three times have to rise strictly from gold to Cu, or one of the awards could
            // not be told from the next.
            Assert.True(course.Row.GoldTime < course.Row.SilverTime && course.Row.SilverTime < course.Row.CuTime, $"level {level}");
            Assert.True(course.Row.GoldTime >= 45 && course.Row.CuTime <= 150, $"level {level} is too short or too long");
        }

        // A keyword may come from a placed piece or from a stretch of ground. Stretch kinds are
        // put in lower case to match, so StretchKind.Slope counts as "slope".
        var all = courses.SelectMany(course => course.Pieces.Select(piece => piece.Line.Keyword)
            .Concat(course.Stretches.Select(stretch => stretch.Kind.ToString().ToLowerInvariant()))).ToHashSet();
        // What remains after the subtraction is what no course has, so a failure names the missing
        // keywords.
        Assert.Empty(Pieces.Except(all));
        // Only saws whose line has a "by" travel; at least one of them has to move purely
        // sideways.
        var sawRuns = courses.SelectMany(course => course.Pieces).Where(piece => piece.Line.Keyword == "saw" && piece.Line.Has("by"))
            .Select(piece => piece.Line.Point("by", default));
        Assert.Contains(sawRuns, run => run.X != 0 && run.Y == 0);
        // Index 8 is level 9.
        Assert.Contains(courses[8].Stretches, stretch => stretch.Kind == StretchKind.Slope);
        Assert.True(courses.Select(course => course.Row.Landscape.Sky).Distinct().Count() >= 3);

        // Pairs such as ("ride", "Boat") and ("stop", "Boat") are gathered over the whole set of
        // courses, so a ride and its stop need not be on the same one.
        var rides = courses.SelectMany(course => course.Pieces.Where(piece => piece.Line.Keyword is "ride" or "stop")
            .Select(piece => (piece.Line.Keyword, piece.Line.Word()))).ToHashSet();
        // Skip(1) leaves out the enum's lowest value; a vehicle added after it needs both a ride
        // and a stop on some course, or this fails.
        foreach (var ride in Enum.GetValues<PlayerVehicles>().Skip(1))
        {
            Assert.Contains(("ride", ride.ToString()), rides);
            Assert.Contains(("stop", ride.ToString()), rides);
        }
    }

    [Fact]
    public void The_hero_stands_still_on_every_slope_of_the_snow_course_when_the_stick_is_let_go()
    {
        using var app = Visit.Menu(stars: 100).Begin(PlayerController.SlopedLevel);
        var hero = Visit.Hero.Need<PlayerController>();
        // Positions are taken once, before the hero is moved about, so a danger that travels is
        // judged by where it was at the start.
        var dangers = World.FindAllTagged(Tags.Danger).Select(danger => danger.Position).ToList();
        var slides = new List<string>();
        foreach (var slope in Course.Load(PlayerController.SlopedLevel).Stretches.Where(stretch => stretch.Kind == StretchKind.Slope))
            foreach (var share in new[] { 0.25f, 0.5f, 0.75f })
            {
                // Three places on each slope, at a quarter, half and three quarters of its length,
                // keep clear of the joins at the ends.
                var spot = Vector2.Lerp(slope.From, slope.To, share);
                // A spot near a danger is passed over, because a death there would move him and
                // look like a slide.
                if (dangers.Any(danger => Vector2.Distance(danger, spot) < 1.2f)) continue;
                (Visit.Hero.Position, Visit.Hero.Body.Velocity) = (spot + new Vector2(0, 0.4f), Vector2.Zero);
                // He is dropped from 0.4 above and given half a second to land and settle; only
                // the second after that is measured.
                app.Seconds(0.5f);
                var stood = Visit.Hero.Position;
                app.Seconds(1);
                var slid = Vector2.Distance(stood, Visit.Hero.Position);
                // Standing still is not enough, as he must also be recognised as on a slope.
                // Failures are collected, so one run reports every bad spot with its distance.
                if (!hero.IsSloped || slid > 0.02f) slides.Add($"{spot.X:0.0},{spot.Y:0.0}: slid {slid:0.00}, sloped {hero.IsSloped}");
            }
        Assert.Empty(slides);
    }

    [Fact]
    public void Only_the_snow_course_has_slopes_and_they_are_steep_enough_to_stand_on()
    {
        using var app = TestApp.Start();
        foreach (var level in Enumerable.Range(1, ObstacleRunGame.LevelCount))
        {
            // The angle comes from rise over length, without its sign, so slopes up and down are
            // judged alike. A rise of 1 over a length of 2 gives about 26.6 degrees, within the 22
            // to 40 allowed.
            var angles = Course.Load(level).Stretches.Where(stretch => stretch.Kind == StretchKind.Slope)
                .Select(slope => MathF.Abs(MathF.Atan2(slope.Rise, slope.Length)) * 180 / MathF.PI).ToList();
            if (level != PlayerController.SlopedLevel) Assert.True(angles.Count == 0, $"level {level} has a slope");
            else Assert.All(angles, angle => Assert.InRange(angle, 22, 40));
        }
    }

    [Fact]
    public void A_boat_skims_the_pool_and_does_not_dive_where_its_wake_dips_into_the_water()
    {
        using var app = Visit.Menu().Begin(3);
        var boat = World.FindAll<VehicleInteractable>().First(ride => ride.vehicleSO.Vehicle == PlayerVehicles.Boat).Node;
        var hero = Visit.Hero.Need<PlayerController>();
        // Close enough to the pickup for the ride to begin by itself; no key is pressed.
        Visit.Hero.Position = boat.Position - new Vector2(0.3f, 0.4f);
        app.Until(() => hero.playerVehicle.IsRiding(PlayerVehicles.Boat), within: 2).Frames(2);
        Assert.True(Visit.Hero.Y > boat.Y - 0.6f, $"the boat set off at {Visit.Hero.Y} under a pickup at {boat.Y}");

        // Under the surface, which lies a little below the rim.
        Visit.Hero.Position -= new Vector2(0, 0.9f);
        // Half a second later he must be at this same height, which shows that the boat neither
        // sinks nor is lifted by the water.
        var low = Visit.Hero.Y;
        app.Seconds(0.5f);
        Assert.True(hero.playerVehicle.IsRiding(PlayerVehicles.Boat));
        Assert.False(hero.IsSwimming);
        Assert.Equal(low, Visit.Hero.Y, 0.05f);
        // The ride has to end by itself, and more than 15 units past the pickup, so a boat that
        // stopped early would fail.
        app.Until(() => !hero.playerVehicle.IsDriven, within: 5);
        Assert.True(Visit.Hero.X > boat.X + 15);
    }
}
