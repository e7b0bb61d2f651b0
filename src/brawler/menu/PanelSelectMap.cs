namespace Obrindel;

/// <summary>The map: a page for each land. Pressing an open level starts it.</summary>
public sealed class PanelSelectMap : Component
{
    public required IReadOnlyList<LevelView> levelViewList;
    public required ScrollView snapScroll;

    /// <summary>The lock over each page after the first.</summary>
    public required IReadOnlyList<Widget> LockMaps;

    protected override void OnEnable()
    {
        Mark(Progress.Unlocked);
        var page = (Progress.Unlocked - 1) / Landscape.LevelsEach;
        this.StartDelayAction(0.5f, unscaleTime: true, () =>
        {
            for (var i = 0; i < LockMaps.Count; i++) LockMaps[i].Visible = i >= page;
            snapScroll.SnapTo(page);
        });
    }

    protected override void OnStart() => this.RegisterListener<int>(EventID.SelectLevel, SelectLevel);

    void SelectLevel(int level)
    {
        Mark(level);
        Scenes.Load(BrawlerGame.GameSceneName);
    }

    void Mark(int level)
    {
        Progress.CurrentLevel = level;
        foreach (var view in levelViewList) view.OnOffArrow(view.levelNum == level);
    }
}
