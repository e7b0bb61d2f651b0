namespace Tesmarin;

/// <summary>One tab of a <see cref="TapGround"/>.</summary>
public sealed class TapButton : Component
{
    public required TapGround tabGround;
    public required Button backGround;

    /// <summary>The Tab key printed on the tab that Tab turns to.</summary>
    public required Widget keyCap;

    bool isHovered;

    /// <summary>Turns to its page without a click.</summary>
    public void Select() => tabGround.OnTabSelected(this);

    /// <summary>Makes it the tab that Tab turns to, or not.</summary>
    public void TakeTab(bool isNext)
    {
        backGround.Key = isNext ? Key.Tab : Key.None;
        keyCap.Visible = isNext;
    }

    protected override void OnCreate()
    {
        tabGround.Subscribe(this);
        backGround.Clicked += () =>
        {
            AudioManager.instance.AudioBtn();
            Select();
        };
    }

    // Leaving is seen before entering, so that a pointer going from tab to tab leaves the new one lit.
    protected override void OnFrame()
    {
        if (isHovered && !backGround.IsHovered) tabGround.OnTabExit();
    }

    protected override void OnAfterFrame()
    {
        if (!isHovered && backGround.IsHovered) tabGround.OnTabEnter(this);
        isHovered = backGround.IsHovered;
    }
}
