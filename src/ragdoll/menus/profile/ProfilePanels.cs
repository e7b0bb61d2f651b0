/*
 * Lays out the two dialogs, joins their widgets to the components that run them, and draws the
 * avatars' portraits. One index ties it all together: page, portrait, stored purchase and the
 * model's head all use a place in Faces, so reordering that list would change what players already
 * own. The profile has to be built first, since the name panel is handed it to refresh the name.
 */
namespace Yaskurra;

/// <summary>Builds the profile, and the panel that asks for a name.</summary>
static class ProfilePanels
{
    /// <summary>Whose face each avatar is, the plain figure's first.</summary>
    static readonly string[] Faces = ["", "FatMan", "ClowMan", "Tellisk", "Dornelle", "Tavrune", "Vampire", "Zathe"];

    /// <summary>
    /// Taken in turn and started again when they run out: avatar 5 gets sky 5 % 4 = 1.
    /// </summary>
    static readonly Color[] Skies = [Color.Hex(0xffc890), Color.Hex(0x8fd0ff), Color.Hex(0xc8b4ff), Color.Hex(0xffe68a)];

    /// <summary>
    /// Falls back to the stock picture when no character bears the name. Otherwise the SVG is
    /// painted in order: sky, body, head over it, eye, and last the ring, which hides the clipped
    /// edge. The ring reaches 50 + 2.5 = 52.5 from the centre, just inside the view box's 54.
    /// </summary>
    public static Sprite Portrait(int avatar) => Characters.Find(Faces[avatar]) is not { } character
        ? MenuParts.Art("avatar")
        : Sprite.FromSvg($"ragdoll/avatar {avatar}", () => $"""
            <svg viewBox="-54 -54 108 108">
              <clipPath id="disc"><circle r="50"/></clipPath>
              <circle r="50" fill="{Skies[avatar % Skies.Length].ToHex()}"/>
              <g clip-path="url(#disc)">
                {character.bodysprites[3].Inset(new(-2, 54), 100)}{character.bodysprites[0].Inset(new(-2, 33), 100)}
                <ellipse cx="10.5" cy="13.5" rx="4.6" ry="5.4" fill="{character.Eye.ToHex()}"/>
              </g>
              <circle r="50" fill="none" stroke="{Palette.Ink.ToHex()}" stroke-width="5"/>
            </svg>
            """);

    public static Profile Overview(Widget ui)
    {
        var panel = ui.Dialog("PROFILE", 780, 500).At(0, -20).Closable();
        var model = panel.Slot(240, 400, Color.Hex(0xbfe6ff)).At(-240, -16).Character("", 0, -170, 270);
        model.Animator.Play("wave");

        var plate = panel.Slot(380, 70).At(86, 148);
        panel.IconButton("Change name", MenuParts.Art("pencil"), Role.Elsewhere, Profile.ChangeNameClick).At(324, 148);

        // Filled by the page builder's callback, and copied into the profile below, so the pages
        // must be built before that. Profile looks items up by page number, which relies on their
        // being added in page order.
        var avatars = new List<AvatarItems>();
        var pages = panel.Pages(300, 310, Faces.Length, (page, number) => avatars.Add(Avatar(page, number))).At(128, -62);
        panel.IconButton("Previous avatar", Icons.Back, Role.Elsewhere, () => pages.SnapTo(pages.Page - 1)).At(-66, -20);
        panel.IconButton("Next avatar", Icons.Next, Role.Elsewhere, () => pages.SnapTo(pages.Page + 1)).At(324, -20);
        return panel.Node.Add(new Profile
        {
            snapScroll = pages,
            txtName = plate.Heading("", 32).Sized(350, 50).AsPlainText(),
            avatarItems = [.. avatars],
            model = model.Node.Add(new CharracterManager { figure = model, sprS = Faces }),
        });
    }

    /// <summary>
    /// The button and the Submitted event both lead to ChangeName, which checks for an empty name
    /// itself, so a disabled button is not the only guard.
    /// </summary>
    public static Dialog Name(Widget ui, Profile profile)
    {
        var panel = ui.Dialog("CHANGE NAME", 600, 330).Closable();
        var rename = panel.Node.Add(new ChangeNamePanel
        {
            Title = panel.Title,
            Content = panel.Text("", 24).Sized(540, 40).At(0, 84),
            inputFieldName = panel.TextField("Name", 460, "Click here and type").At(0, 12),
            btnChangeName = panel.Button("OK", Role.Go).Named("Rename").At(Anchor.Bottom, 0, 30),
            btnClose = panel.CloseButton!,
            profile = profile,
        });
        // Typing has to re-check the button each time, because it is disabled while the trimmed
        // text is empty.
        rename.inputFieldName.Changed += _ => rename.CheckCondition();
        rename.inputFieldName.Submitted += _ => rename.ChangeName();
        rename.btnChangeName.Clicked += rename.ChangeName;
        return panel;
    }

    static AvatarItems Avatar(Widget page, int number)
    {
        // Avatar 1 costs 200 and avatar 7 costs 800. Avatar 0 works out at 100, but it is owned
        // from the start.
        var price = 100 + 100 * number;
        var picture = page.Icon(Portrait(number), 216).At(0, 42);
        page.Text($"Avatar {number + 1} of {Faces.Length}").At(0, -110);
        // Stands almost where the caption does, and gives way to it once the avatar is owned.
        var buy = page.PriceButton($"Avatar {number}", price).At(0, -112);
        var item = page.Node.Add(new AvatarItems { avtBNum = number, price = price, picture = picture, ImgPrice = buy });
        buy.Clicked += item.UnlockAvatar;
        return item;
    }
}
