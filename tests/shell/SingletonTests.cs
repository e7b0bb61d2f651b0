/*
 * Tests the two singleton bases through two empty subclasses. Bus belongs to its scene: Instance
 * makes one when there is none, whereas IsNull and Ins only look, so they must be read before
 * Instance. Keeper survives scene changes, needs a registered template to be made, and stays null
 * once destroyed.
 */
namespace Pellivane.Shell.Tests;

public class SingletonTests
{
    [Fact]
    public void A_scene_singleton_is_made_on_demand_and_suffers_no_second()
    {
        using var app = TestApp.Bare();
        Assert.True(Bus.IsNull);
        var first = Bus.Instance;
        // The second Bus sits on a node of another name, so the name of the survivor tells which
        // of the two was removed.
        World.Add(new("Second")).Add(new Bus());
        app.Frames(1);
        Assert.Equal("Bus", Assert.Single(World.FindAll<Bus>()).Node.Name);
        Assert.Same(first, Singleton<Bus>.Ins);

        Scenes.Load("Fixture");
        app.Frames(1);
        Assert.Null(Singleton<Bus>.Ins);
        Assert.NotSame(first, Bus.Instance);
    }

    [Fact]
    public void A_kept_singleton_comes_from_its_template_and_never_comes_back()
    {
        using var app = TestApp.Bare();
        Assert.Null(Keeper.Instance);
        Templates.Register("Managers/Keeper", new("Keeper", node => node.Add(new Keeper())));
        var keeper = Keeper.Instance!;
        Scenes.Load("Fixture");
        app.Frames(1);
        Assert.Same(keeper.Node, World.Find("(singleton) Keeper"));

        keeper.Node.Destroy();
        app.Frames(1);
        // The template is still registered, so null here comes from the destruction alone.
        Assert.Null(Keeper.Instance);
    }

    [Fact]
    public void A_delayed_action_keeps_to_its_clock_and_ends_with_its_owner()
    {
        using var app = TestApp.Bare();
        var (owner, ran) = (Bus.Instance, new List<string>());
        // With game time stopped, only the unscaled action falls due in the first 0.2 seconds. The
        // other would fall due after the scale returns to 1, but by then its owner is inactive.
        Time.Scale = 0;
        owner.StartDelayAction(0.1f, unscaleTime: true, () => ran.Add("real"));
        owner.StartDelayAction(0.1f, unscaleTime: false, () => ran.Add("game"));
        app.Seconds(0.2f);
        (owner.Node.Active, Time.Scale) = (false, 1);
        app.Seconds(0.2f);
        Assert.Equal(["real"], ran);
    }

    sealed class Bus : SingletonMono<Bus>;

    sealed class Keeper : SingletonMonoDontDestroy<Keeper>;
}
