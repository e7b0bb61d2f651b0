namespace Lumiqo;

/// <summary>Shows an open level's number and best stars on its button.</summary>
public sealed class btnLoad : Component
{
    public required int level;
    public required Image starShow;
    public required Label levelText;

    /// <summary>The badges for none to three stars.</summary>
    public required Sprite[] starCount;

    protected override void OnCreate() => UIManager.onGameLoad.Listen(this, LoadG);

    protected override void OnEnable() => LoadG();

    void LoadG()
    {
        starShow.Visible = levelText.Visible = UIManager.instance.levelController.Unlocked(level);
        starShow.Sprite = starCount[Prefs.GetInt(PrefKeys.BestStars(level)) is >= 0 and <= 2 and var best ? best : 3];
    }
}
