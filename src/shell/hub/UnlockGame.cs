namespace Pellivane.Shell;

/// <summary>Shows on a hub card how far the player has come in its game.</summary>
public sealed class UnlockGame : Component
{
    /// <summary>The share of the bar that level 1 fills: a round dot, not a sliver.</summary>
    const float LeastShown = 0.1f;

    public required GameData gameData;
    public required Label starCount;
    public Slider? progress;

    public void ShowText()
    {
        var (level, last) = (LevelGamePellivane.currLevel[(int)gameData.id], LevelGamePellivane.Level[(int)gameData.id]);
        starCount.Text = $"Lv {level}/{last}";
        progress?.Value = float.Lerp(LeastShown, 1, (level - 1f) / (last - 1));
    }

    /// <summary>Takes a price in stars if the wallet covers it. All games are open, so no card asks for one.</summary>
    public void OnGameUnlock(int price)
    {
        if (PellivaneGameManager.instance.StarCount < price) return;
        PellivaneGameManager.instance.StarCount -= price;
        UpdateStar();
    }

    public void UpdateStar() => starCount.ShowNumber(PellivaneGameManager.instance.StarCount);

    protected override void OnEnable() => ShowText();

    protected override void OnStart() => ShowText();
}
