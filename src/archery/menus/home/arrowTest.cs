namespace Tesmarin;

/// <summary>The burst of coins or stars that flies to the wallet when some are won.</summary>
public sealed class arrowTest : Component
{
    const int MostIcons = 6;

    public required Widget gold, stars;

    public void DoSomeThing(Prize prize, Widget from)
    {
        if (prize.Amount == 0) return;
        if (prize.Skill is not null) Effects.OnScreen(Emitters.Firework(), from.ScreenBounds.Center);
        else FlyingReward.Send(prize.Icon, Math.Min(prize.Amount, MostIcons), from, prize.InStars ? stars : gold, Landed);
    }

    static void Landed(float share) => AudioManager.instance.AudioCoin();
}
