/*
 * Builds the opening scene, a deck over lava with a flag, and lays the title and its buttons above
 * it. Play hands the title to the GameManager, which starts the run to the flag. Reopen is the way
 * back from the level screen and works through the singletons, so both must exist by then.
 */
namespace Lumiqo;

/// <summary>The title, over the stretch of deck that the hero runs along to the flag.</summary>
sealed class IntroScreen
{
    const float FlagDistance = 7;

    public IntroScreen(Node parent)
    {
        var land = Landscape.Of(1);
        Root = parent.Child("Intro");
        Root.Scenery(land.Sky, Landscape.LavaLevel + 1.5f);
        Root.Floor(land, -18, 30, 0);
        Root.Lava(-18, 36);
        // The sensor is a child of the flag at 7.4 and is 1 wide, so it spans 6.9 to 7.9.
        Root.Flag(new(FlagDistance + 0.4f, 0)).Node.Sensor("Line", default, new BoxCollider { Size = new(1, 6) }).Add(new FlagIntro());

        var title = Root.Canvas().Group("Title");
        var name = title.Title("JET PACK", 124);
        var pitch = title.Caption("Hold to fly. Let go to fall.", 32);
        // The button sits in a plain widget, so that placing and revealing the wrapper does not
        // interfere with the pulsing of the button inside.
        var play = title.Add("Play", new Widget());
        play.Button("PLAY", Role.Go, () => GameManager.instance.GameIntroStart(title), Icons.Play).Sized(320, 96).Keyed(Key.Enter).Pulsing();
        title.HubButton();
        title.SoundButton().At(Anchor.BottomRight, -24, 20);
        title.Node.Add(new Reflow(upright =>
        {
            name.At(0, upright ? 380 : 225);
            pitch.At(0, upright ? 280 : 130);
            play.At(0, upright ? -190 : -185);
        }));
        Entrance = [name, pitch, play];
    }

    public static Vector2 HeroPlace => HeroRig.Standing;

    public Node Root { get; }

    /// <summary>What appears one after another.</summary>
    public Widget[] Entrance { get; }

    /// <summary>Comes back from the level screen.</summary>
    public static void Reopen()
    {
        var screens = UIManager.instance;
        (screens.Selectlevel.Active, screens.Intro.Active) = (false, true);
        // Found by the name given in the constructor; a renamed group would make this null and
        // throw.
        screens.Intro.Find("Title")!.Active = true;
        GameManager.instance.Intro(HeroPlace);
    }
}
