/*
 * Draws one level's block from the player's progress and reports presses on it. OnStart hooks up
 * the button and picks the picture once; PanelSelectMap moves the arrow through OnOffArrow and
 * answers the SelectLevel event by starting the level.
 */
namespace Obrindel;

/// <summary>A level's block on the map.</summary>
public sealed class LevelView : Component
{
    public required int levelNum;
    public required Button btnLevel;
    public required Label txtLevelNum;
    public required Widget imgArrow;

    /// <summary>Has the arrow bob over it, or hides that.</summary>
    public void OnOffArrow(bool isOn)
    {
        imgArrow.Visible = isOn;
        // A bob still running would pull the arrow off its starting place, so it ends first.
        imgArrow.Node.KillTweens();
        imgArrow.Node.LocalPosition = new(0, 70);
        if (isOn) imgArrow.Node.MoveLocalTo(new(0, 110), 0.6f).Yoyo();
    }

    protected override void OnStart()
    {
        btnLevel.Clicked += () => this.PostEvent(EventID.SelectLevel, levelNum);
        SetupLevelView();
    }

    void SetupLevelView()
    {
        var (isLevelBoss, ahead) = (BrawlerGame.IsBossLevel(levelNum), levelNum - Progress.Unlocked);
        // With level 5 the furthest unlocked, level 7 is 2 ahead and locked, 5 is current, and 3
        // is at -2 and passed.
        var look = (isLevelBoss, ahead) switch
        {
            (true, > 0) => "boss-locked",
            (true, _) => "boss-open",
            (false, > 0) => "level-locked",
            (false, 0) => "level-current",
            (false, _) => "level-passed",
        };
        (btnLevel.Sprite, btnLevel.Interactable) = (Sprite.Load($"brawler/screens#{look}"), ahead <= 0);
        (txtLevelNum.Text, txtLevelNum.Visible) = ($"{levelNum}", !isLevelBoss);
    }
}
