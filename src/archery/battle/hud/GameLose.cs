/*
 * Plays the losing sound once at its start, then copies the battle's figures to the labels on
 * every frame, so that the board follows any that change while it shows.
 */
namespace Tesmarin;

/// <summary>The lose panel's score board.</summary>
public sealed class GameLose : Component
{
    public required Label level, kill, headShots;

    /// <summary>The bosses met in this battle.</summary>
    public required Label bosses;

    protected override void OnStart() => AudioManager.instance.AudioLose();

    protected override void OnFrame()
    {
        level.ShowNumber(GameManager.instance.StageOnHud);
        kill.ShowNumber(Prefs.GetInt(PrefKeys.RecentKills));
        headShots.ShowNumber(GameManager.instance.numbetHeadShots);
        bosses.ShowNumber(GameManager.instance.level);
    }
}
