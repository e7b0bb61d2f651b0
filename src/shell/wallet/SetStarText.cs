namespace Pellivane.Shell;

/// <summary>The star count of the menu that is on screen.</summary>
public sealed class SetStarText : Component
{
    /// <summary>The newest one.</summary>
    public static SetStarText? instance;

    public required Label starTxt;

    public void SetStarTxt() => starTxt.ShowNumber(PellivaneGameManager.instance.StarCount);

    protected override void OnCreate()
    {
        instance = this;
        SetStarTxt();
    }
}
