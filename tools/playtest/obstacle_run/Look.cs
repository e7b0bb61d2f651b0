using Vorpane;

namespace Pellivane.Playtest.ObstacleRun;

/// <summary>
/// What the runner makes of the hero at one look: where he is drawn, how he was seen to move, and the pose that he is drawn
/// in, which tells whether he runs, hangs from a corner, slides down a wall or flies. His hands act Lead seconds later, so he
/// judges where the hero will be by then. He keeps his eyes on the screen: unless he acts, he looks again Pace seconds later,
/// the next frame.
/// </summary>
sealed record Look(Sight Sight, PlayerController Hero, float Lead, float Pace)
{
    static readonly string[] Standing =
        [Poses.Idle, Poses.Run, Poses.Crouch, Poses.Crouch_Slide, Poses.Stilts_Idle, Poses.Stilts_Run];

    public Vector2 Seen => Hero.Node.DrawPosition;

    /// <summary>
    /// Where he will be once the input decided on now has reached the game; between this look and the next, so that of two
    /// looks he acts at the one nearer to the place.
    /// </summary>
    public Vector2 Place => Sight.Ahead(Hero.Node, Lead + Pace / 2);

    /// <summary>Where he will be once the input decided on now has reached the game: where he stops if he lets go now.</summary>
    public Vector2 Stop => Sight.Ahead(Hero.Node, Lead);

    public Vector2 Velocity => Sight.Velocity(Hero.Node);

    /// <summary>
    /// How high he will be once the input decided on now has reached the game: a fall was seen to pick up speed, and goes on
    /// picking it up; a climb or a dive on a jet pack goes on as steadily as it went.
    /// </summary>
    public float Height => Stop.Y + MathF.Min(0, Sight.Bend(Hero.Node).Y) * Lead * Lead / 2;

    public string Pose => Hero.playerAnim.currstate;

    public bool OnGround => Standing.Contains(Pose);

    /// <summary>Drawn gripping a corner, and still.</summary>
    public bool OnLedge => Pose == Poses.Grab && Velocity.Length() < 0.3f;

    /// <summary>Drawn gripping a wall, and sliding down it.</summary>
    public bool OnWall => Pose == Poses.Grab && Velocity.Y < -0.3f;

    /// <summary>Drawn hanging at a swinging bar.</summary>
    public bool OnBar => !OnGround && Sight.Drawn(Sight.Bar).Any(bar => Vector2.Distance(Sight.Place(bar), Seen) < 0.8f);
}
