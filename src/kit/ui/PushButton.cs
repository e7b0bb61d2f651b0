namespace Pellivane.Kit;

/// <summary>
/// The kit's button: a glossy face, coloured by its role, that sinks onto its lip. It bears a caption, an icon or both.
/// </summary>
public sealed class PushButton : Button
{
    /// <summary>The radius of an oblong button's corners; a button of any other radius is round.</summary>
    internal const float Corner = 15.5f;

    const float LipDepth = 6, Travel = 4, IconGap = 8;

    Image lip = null!;
    Widget? cap;
    Key capKey;
    float radius;

    PushButton() { }

    /// <summary>The part that sinks. What is put on the button belongs on this.</summary>
    public Image Face { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>
    /// Whether the key that presses it is printed on its top edge. A button whose key is shown elsewhere turns this off.
    /// </summary>
    public bool ShowsKey { get; set; } = true;

    /// <summary>The first text on it, but for its printed key.</summary>
    public override string Caption =>
        Node.AllBelow<Label>().Find(label => label is { IsRunning: true, Text: not "" } && !(cap?.Node is { } shown && label.Node.IsWithin(shown)))?.Text ?? "";

    /// <summary>The caption's size; with none it goes by the button's height.</summary>
    public float? TextSize { get; set; }

    public Role Role
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Dress();
        }
    }

    internal static PushButton Build(Widget parent, string name, Role role, Action? onClick, float radius)
    {
        var button = parent.Add(name, new PushButton { radius = radius });
        button.lip = button.Add("Lip", new Image()).Stretched(0, LipDepth / 2).At(0, -LipDepth / 2);
        button.Face = button.Add("Face", new Image()).Stretched(0, LipDepth / 2).At(0, LipDepth / 2);
        if (radius == Corner) button.Face.Add("Gloss", StripOfGloss()).At(0, -6.5f);
        else button.Face.Add("Gloss", new Image(Sprite.Load("kit/controls#round-gloss"))).Stretched();
        button.Icon = button.Face.Add("Icon", new Image());
        button.Label = button.Face.Caption("");
        button.Role = role;
        button.Dress();
        button.Clicked += onClick;
        return button;
    }

    protected override void OnInteractableChanged() => Dress();

    /// <summary>
    /// Keeps the printed key up to date, since a screen may hand a key from button to button. A greyed button shows none,
    /// since its key does nothing.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        var shown = ShowsKey && Interactable ? Key : Key.None;
        if (shown == capKey) return;
        cap?.Node.Destroy();
        (cap, capKey) = (shown == Key.None ? null : CapFor(shown), shown);
    }

    protected override void Paint(DrawList list)
    {
        Face.At(0, LipDepth / 2 - (IsDown ? Travel : 0));
        var room = Face.Bounds.Size;
        var hasText = Text.Length > 0;
        var icon = Icon.Sprite is null ? 0 : MathF.Min(room.X, room.Y) * (hasText ? 0.62f : 0.58f);
        var lead = icon > 0 && hasText ? icon + IconGap : 0;

        Label.Block.Size = TextSize ?? MathF.Round(8 + room.Y * 0.3f);
        Label.Block.Outline = Label.Block.Size * Texts.OutlineShare;
        Label.Sized(room.X - lead - MathF.Min(28, room.X * 0.25f), room.Y - 6).At(lead / 2, 0);
        Icon.Sized(icon, icon).At(hasText ? -(Label.TextBounds.Width + IconGap) / 2 : 0, 0);
    }

    /// <summary>A small key cap on the face's top edge: at the right of an oblong button, on the rim of a round one.</summary>
    Widget CapFor(Key key)
    {
        var height = Math.Clamp(Size.Y * 0.4f, 26, 32);
        var cap = Face.KeyCap(key, height);
        return radius == Corner ? cap.At(Anchor.TopRight, -10, height / 2) : cap.At(Anchor.TopRight, height / 3, height / 3);
    }

    static Image StripOfGloss() =>
        new(Plates.Flat(Color.White.WithAlpha(0.25f), 9)) { Anchors = new(0, 0.66f, 1, 0.34f), Size = new(-17, 0) };

    void Dress()
    {
        var (face, edge) = (Interactable ? Role : Role.Locked) switch
        {
            Role.Go => (Palette.Green, 0x1f9448),
            Role.Elsewhere => (Palette.Blue, 0x2167c4),
            Role.Pay => (Palette.Amber, 0xc97a00),
            Role.Video => (Palette.Purple, 0x6d3fd0),
            Role.Dismiss => (Palette.Coral, 0xc22f42),
            Role.Quiet => (Palette.Sand, 0xb5a98f),
            _ => (Palette.Grey, 0x8488a6),
        };
        Face.Sprite = Plates.Rounded(face, radius);
        lip.Sprite = Plates.Rounded(Color.Hex(edge), radius);
    }
}
