namespace Lumiqo;

/// <summary>Brings the win panel to life, and deals out the run's stars from behind the first.</summary>
public sealed class WinGameTween : Component
{
    const float FlightSeconds = 0.5f, Wobble = 15;

    public required Node GreatWork, LightSpin, Champion;

    /// <summary>The buttons, which sway.</summary>
    public required Node HomeImage, StorePage, Reset, NextLevel;

    /// <summary>The three stars, and the place of each.</summary>
    public required Node[] star;
    public required Vector2[] T_star;

    /// <summary>The places that the title and the champion bob to.</summary>
    public required Vector2 T_GreatWork, T_Champion;

    protected override void OnCreate()
    {
        Sway(GreatWork, 15);
        foreach (var button in (Node[])[NextLevel, HomeImage, StorePage, Reset]) Sway(button, 5);
        GreatWork.MoveLocalTo(T_GreatWork, 0.5f).Eased(Ease.Linear).Yoyo();
        Champion.MoveLocalTo(T_Champion, 2).Eased(Ease.InSine).Yoyo();
        LightSpin.TurnBy(360, 5).Eased(Ease.Linear).Looped();
    }

    protected override void OnEnable()
    {
        var earned = Math.Min(GameManager.instance.starCount, star.Length);
        for (var i = 0; i < star.Length; i++)
        {
            star[i].KillTweens();
            (star[i].Active, star[i].LocalPosition, star[i].LocalRotation) = (i < earned, T_star[0], 0);
        }
        if (earned == 1) AudioManager.instance.PlaySFXMusic(Sounds.star_create);
        Run(Deal(earned));
    }

    static void Sway(Node node, float angle) =>
        node.TurnTo(angle, 1).Eased(Ease.Linear).Then(() => node.TurnTo(-angle, 1).Eased(Ease.Linear).Yoyo());

    IEnumerable<Wait> Deal(int earned)
    {
        if (earned > 1) yield return Wait.Seconds(0.5f);
        for (var i = 1; i < earned; i++)
        {
            star[i].MoveLocalTo(T_star[i], FlightSeconds).Eased(Ease.InSine);
            yield return Wait.Seconds(FlightSeconds);
            Audio.Play(KitSounds.Star);
        }
        for (var i = 0; i < earned; i++) star[i].TurnTo(i == 1 ? Wobble : -Wobble, 0.2f).Yoyo();
    }
}
