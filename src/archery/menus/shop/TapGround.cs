/*
 * Keeps one tab selected and shows only the page that matches it. Tabs join through Subscribe and
 * report hovering and selection, and the sprites are then reset around selectedTab.
 */
namespace Tesmarin;

/// <summary>A row of tabs, each of which shows the page at its own place in the row.</summary>
public sealed class TapGround : Component
{
    public required Sprite tabIdle, tabHover, tabActive;

    /// <summary>The pages.</summary>
    public required Widget[] objectToSwap;

    readonly List<TapButton> tabButtons = [];
    TapButton? selectedTab;

    public void Subscribe(TapButton button) => tabButtons.Add(button);

    public void OnTabEnter(TapButton button)
    {
        ResetTabs();
        if (button != selectedTab) button.backGround.Sprite = tabHover;
    }

    public void OnTabExit() => ResetTabs();

    public void OnTabSelected(TapButton button)
    {
        // Set before the reset, so that the tab selected until now turns idle too.
        selectedTab = button;
        ResetTabs();
        button.backGround.Sprite = tabActive;
        // Counts the siblings before the tab, so an extra node ahead of the tabs would shift the
        // pages.
        var index = button.Node.Parent!.Children.TakeWhile(sibling => sibling != button.Node).Count();
        for (var i = 0; i < objectToSwap.Length; i++) objectToSwap[i].Visible = i == index;
        // Wraps round: after the last of three, (2 + 1) % 3 gives 0.
        var next = tabButtons[(tabButtons.IndexOf(button) + 1) % tabButtons.Count];
        foreach (var tab in tabButtons) tab.TakeTab(tab == next && tab != button);
    }

    void ResetTabs()
    {
        foreach (var tab in tabButtons)
            if (tab != selectedTab) tab.backGround.Sprite = tabIdle;
    }
}
