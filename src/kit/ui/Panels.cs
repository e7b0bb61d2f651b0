namespace Pellivane.Kit;

/// <summary>For screen builders: pictures, and what other widgets stand on.</summary>
public static class Panels
{
    /// <summary>
    /// A gradient over the whole screen, night blue unless told otherwise. It keeps the pointer from what is behind.
    /// </summary>
    public static Backdrop Backdrop(this Widget parent, Color? top = null, Color? bottom = null) =>
        parent.Add("Backdrop", new Backdrop(top ?? Palette.BackdropTop, bottom ?? Palette.BackdropBottom)).Stretched();

    /// <summary>
    /// A sheet that dims the whole screen and keeps the pointer from it, for widgets to stand on without a panel.
    /// </summary>
    public static Blocker Shade(this Widget parent, string name = "Shade") =>
        parent.Add(name, new Blocker { Dim = Kit.Dialog.Dimming }).Stretched();

    /// <summary>
    /// A cream panel over the dimmed scene, hidden until it is shown. With <paramref name="onClose"/> it has a close button.
    /// </summary>
    public static Dialog Dialog(
        this Widget parent, string title, float width, float height, Action? onClose = null, Color? ribbon = null) =>
        Kit.Dialog.Build(parent, title, new(width, height), onClose, ribbon ?? Palette.Blue);

    /// <summary>A sprite that keeps its shape inside the given size, or a nine-sliced one that fills it.</summary>
    public static Image Image(this Widget parent, Sprite? sprite, float width, float height) =>
        parent.Add("Image", new Image(sprite)).Sized(width, height);

    public static Image Icon(this Widget parent, Sprite? sprite, float size = 48) => parent.Image(sprite, size, size);

    /// <summary>A cream plate with an ink edge and a shadow.</summary>
    public static Widget Card(this Widget parent, float width, float height, Color? fill = null, float radius = 20)
    {
        var card = parent.Add("Card", new Widget()).Sized(width, height);
        card.Add("Shadow", new Image(Plates.Flat(Palette.Shadow.WithAlpha(0.35f), radius))).Stretched().At(0, -7);
        card.Add("Plate", new Image(Plates.Rounded(fill ?? Palette.Cream, radius, edge: 4))).Stretched();
        return card;
    }

    /// <summary>A hollow in a panel, for a picture or a line of a list.</summary>
    public static Image Slot(this Widget parent, float width, float height, Color? fill = null) =>
        parent.Image(Plates.Flat(fill ?? Palette.Sand, 14), width, height).Named("Slot");

    /// <summary>A dark rounded strip, on which white text reads over a scene.</summary>
    public static Image Pill(this Widget parent, float width, float height = 46, Color? fill = null) =>
        parent.Image(Plates.Rounded(fill ?? Palette.Night, height / 2), width, height).Named("Pill");

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Image Rays(this Widget parent, float size, Color? color = null)
    {
        var rays = parent.Icon(Sprite.Load("kit/controls#rays"), size);
        rays.Color = color ?? Palette.Gold;
        return rays.Updated(_ => rays.Node.LocalRotation = Time.RealNow * -18);
    }

    /// <summary>
    /// A list that scrolls down, with a thumb at its right. Put things on its Content, or use <see cref="Holding"/>.
    /// </summary>
    public static ScrollView Scroll(this Widget parent, float width, float height)
    {
        var view = parent.Add("Scroll", new ScrollView()).Sized(width, height);
        view.Length = height;
        view.Image(Plates.Flat(Palette.Muted.WithAlpha(0.6f), 3), 6, 0).Updated(thumb =>
        {
            thumb.Sized(6, view.MaxOffset > 0 ? view.Bounds.Height * view.Bounds.Height / view.Length : 0);
            thumb.At(new Vector2(1, 1 - Maths.Share(0, view.MaxOffset, view.Offset)));
        });
        return view;
    }

    /// <summary>Pages side by side that snap into view, each filled by <paramref name="build"/> with its index.</summary>
    public static ScrollView Pages(this Widget parent, float width, float height, int count, Action<Widget, int> build)
    {
        var view = parent.Add("Pages", new ScrollView { Horizontal = true, PageLength = width }).Sized(width, height);
        view.Length = count * width;
        for (var i = 0; i < count; i++)
            build(view.Content.Add($"Page {i + 1}", new Widget()).Sized(width, height).At(Anchor.Left, i * width), i);
        return view;
    }

    /// <summary>Puts a row, a column or a grid into a scroll view, and makes that long enough for it.</summary>
    public static ScrollView Holding(this ScrollView view, Widget items, float margin = 12)
    {
        view.Content.Node.Adopt(items.Node);
        if (view.Horizontal) items.At(Anchor.Left, margin);
        else items.At(Anchor.Top, 0, -margin);
        view.Length = (view.Horizontal ? items.Size.X : items.Size.Y) + 2 * margin;
        return view;
    }
}
