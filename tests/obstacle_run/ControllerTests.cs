namespace Vorpane.Tests;

public class ControllerTests
{
    static Body Body => Visit.Hero.Body;

    [Fact]
    public void One_jump_in_the_air_is_refilled_by_the_ground_and_every_press_is_counted()
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        var lift = PlayerData.normal.jumpHeight;
        foreach (var (press, rises) in new[] { (1, true), (2, true), (3, false) })
        {
            app.Hit(Key.Space);
            Assert.True(rises == Body.VelocityY > lift * 0.8f, $"press {press}");
            app.Seconds(0.25f);
        }

        app.Seconds(1.5f).Hit(Key.Space);
        Assert.True(Body.VelocityY > lift * 0.8f);
        Assert.Equal(4, GameManager.instance.Jump);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(9, true)]
    public void A_fall_from_high_enough_ends_on_landing(float height, bool dies)
    {
        using var app = Visit.Menu().Begin(1).Seconds(0.5f);
        Visit.Hero.Position += new Vector2(0, height);
        Assert.Equal(dies, app.Comes(GameManager.instance.IsGameLose, within: 2.5f));
    }
}
