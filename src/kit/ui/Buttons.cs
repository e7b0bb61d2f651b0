namespace Pellivane.Kit;

/// <summary>For screen builders: all that is pressed to choose something.</summary>
public static class Buttons
{
    /// <summary>A button 220 by 68, named after its caption.</summary>
    public static PushButton Button(this Widget parent, string caption, Role role, Action? onClick = null, Sprite? icon = null)
    {
        var button = PushButton.Build(parent, caption, role, onClick, PushButton.Corner).Sized(220, 68);
        (button.Text, button.Icon.Sprite) = (caption, icon);
        return button;
    }

    /// <summary>A round button with an icon alone.</summary>
    public static PushButton IconButton(
        this Widget parent, string name, Sprite icon, Role role, Action? onClick = null, float size = 64)
    {
        var button = PushButton.Build(parent, name, role, onClick, size / 2).Sized(size, size + 6);
        button.Icon.Sprite = icon;
        return button;
    }

    /// <summary>A button that shows a price, in coins unless another currency's icon is given.</summary>
    public static PushButton PriceButton(
        this Widget parent, string name, int price, Action? onClick = null, Sprite? currency = null) =>
        parent.Button($"{price}", Role.Pay, onClick, currency ?? Icons.Coin).Named(name);

    /// <summary>A button that offers something for watching an ad.</summary>
    public static PushButton VideoButton(this Widget parent, string caption, Action? onClick = null) =>
        parent.Button(caption, Role.Video, onClick, Icons.Video);

    /// <summary>The way back, in the top left corner and on Esc.</summary>
    public static PushButton BackButton(this Widget parent, Action onClick) =>
        parent.IconButton("Back", Icons.Back, Role.Elsewhere, onClick).At(Anchor.TopLeft, 24, -20).Keyed(Key.Escape);

    /// <summary>A card that is pressed as a whole, such as a level or an item in a shop.</summary>
    public static Button CardButton(
        this Widget parent, string name, float width, float height, Action? onClick = null, Color? fill = null)
    {
        var button = parent.Add(name, new Button()).Sized(width, height);
        button.Card(0, 0, fill).Stretched();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>An unseen button over all of its parent, for "tap to continue".</summary>
    public static Button TapArea(this Widget parent, string name, Action onClick)
    {
        var button = parent.Add(name, new Button { Swells = false }).Stretched();
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A sliding on-off switch, which always shows what <paramref name="isOn"/> says.</summary>
    public static Button Switch(this Widget parent, string name, Func<bool> isOn, Action<bool> set)
    {
        var (on, off) = (Plates.Rounded(Palette.Green, 24), Plates.Rounded(Palette.Grey, 24));
        var track = parent.Add(name, new Button()).Sized(96, 48);
        var knob = track.Image(Plates.Rounded(Color.White, 19), 38, 38).At(isOn() ? 24 : -24, 0);
        track.Clicked += () => set(!isOn());
        return track.Updated(_ =>
        {
            track.Sprite = isOn() ? on : off;
            knob.At(Maths.MoveTowards(knob.Node.LocalPosition.X, isOn() ? 24 : -24, 480 * Time.RealDelta), 0);
        });
    }

    /// <summary>A round button that shows one of two icons, as <paramref name="isOn"/> says.</summary>
    public static PushButton IconSwitch(
        this Widget parent, string name, Sprite on, Sprite off, Func<bool> isOn, Action<bool> set) =>
        parent.IconButton(name, on, Role.Elsewhere, () => set(!isOn()))
            .Updated(button => (button.Icon.Sprite, button.Role) = isOn() ? (on, Role.Elsewhere) : (off, Role.Quiet));

    /// <summary>A settings line: an icon and a name on the left, their switch on the right.</summary>
    public static Image SwitchLine(
        this Widget parent, string name, Sprite icon, Func<bool> isOn, Action<bool> set, float width = 420, float height = 80)
    {
        var line = parent.Slot(width, height);
        var margin = height / 4;
        line.Icon(icon).At(Anchor.Left, margin);
        line.Heading(name).At(Anchor.Left, margin + 64);
        line.Switch(name, isOn, set).At(Anchor.Right, -margin);
        return line;
    }

    public static PushButton SoundSwitch(this Widget parent, Func<bool> isOn, Action<bool> set) =>
        parent.IconSwitch("Sound", Icons.SoundOn, Icons.SoundOff, isOn, set);

    public static PushButton MusicSwitch(this Widget parent, Func<bool> isOn, Action<bool> set) =>
        parent.IconSwitch("Music", Icons.MusicOn, Icons.MusicOff, isOn, set);

    /// <summary>
    /// A row of tabs of which the first is chosen; <paramref name="onChosen"/> hears the index of each one clicked.
    /// </summary>
    public static Tabs Tabs(this Widget parent, float tabWidth, Action<int> onChosen, params string[] captions) =>
        Kit.Tabs.Build(parent, tabWidth, onChosen, captions);

    /// <summary>Has every button of the canvas click, for a game whose own rules do not play a sound for that.</summary>
    public static Canvas WithClicks(this Canvas canvas, Func<bool>? isAudible = null)
    {
        canvas.Clicked += _ =>
        {
            if (isAudible?.Invoke() ?? true) Audio.Play(KitSounds.Click);
        };
        return canvas;
    }
}
