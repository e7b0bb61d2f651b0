namespace Pellivane.Kit;

/// <summary>A row of buttons of which one is chosen. Tab chooses the next one, which shows that key.</summary>
public sealed class Tabs : Widget
{
    readonly List<PushButton> buttons = [];

    Tabs() { }

    public IReadOnlyList<PushButton> Buttons => buttons;

    /// <summary>The index of the tab that is lit.</summary>
    public int Chosen
    {
        get => buttons.FindIndex(button => button.Role == Role.Elsewhere);
        set
        {
            for (var i = 0; i < buttons.Count; i++)
            {
                buttons[i].Role = i == value ? Role.Elsewhere : Role.Quiet;
                buttons[i].Key = i == (value + 1) % buttons.Count && buttons.Count > 1 ? Key.Tab : Key.None;
            }
        }
    }

    internal static Tabs Build(Widget parent, float tabWidth, Action<int> onChosen, string[] captions)
    {
        var tabs = parent.Add("Tabs", new Tabs());
        foreach (var (index, caption) in captions.Index())
            tabs.buttons.Add(tabs.Button(caption, Role.Quiet, () => onChosen(tabs.Chosen = index)).Sized(tabWidth, 56));
        tabs.Size = tabs.Row(10, tabs.buttons).Size;
        tabs.Chosen = 0;
        return tabs;
    }
}
