namespace Tesmarin;

/// <summary>The number of the stage and the name of the level.</summary>
public sealed class UIManager : Component
{
    public required Label level, title;

    public void ShowLevel(int levelValue) => level.ShowNumber(levelValue);
}
