/*
 * Dresses and colours the figure. Setting the skin runs Dress, which replaces what was worn and
 * notes in coats each piece's own colour with a way to set it. Paint goes through coats whenever
 * the tint or the flash changes, always starting from those own colours, so tints never pile up.
 * The eye is not among them and keeps its colour from the skin. Blink and FadeFlash run after each
 * frame.
 */
namespace Pellivane.Kit;

// What it wears, and how it is coloured.
public sealed partial class Figure
{
    const float BlinkEvery = 3.3f, BlinkSeconds = 0.11f;

    readonly SpriteView eye;
    readonly List<Node> worn = [];
    readonly List<(Color Own, Action<Color> Paint)> coats = [];
    Color flash;
    float flashLeft, sinceBlink;

    public FigureSkin Skin
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    /// <summary>A colour that it is dipped in, as deep as the colour's alpha: frozen, poisoned, about to burst.</summary>
    public Color Tint
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Paint();
        }
    } = Color.Clear;

    /// <summary>Turns it one flat colour for a moment, white unless another is given.</summary>
    public void Flash(Color? color = null, float seconds = 0.09f)
    {
        (flash, flashLeft) = (color ?? Color.White, seconds);
        Paint();
    }

    /// <summary>Swaps the eye for a cross, or back.</summary>
    public void KnockOut(bool knockedOut = true) => eye.Sprite = Wardrobe.Art(knockedOut ? "crossed-eye" : "eye");

    /// <summary>
    /// Needs the bones, the slots and the eye, so the constructor makes those before it sets the
    /// skin.
    /// </summary>
    void Dress()
    {
        foreach (var node in worn)
        {
            node.Active = false;
            node.Destroy();
        }

        worn.Clear();
        // The old coats hold views of destroyed nodes, which Paint must not reach.
        coats.Clear();
        foreach (var shape in BoneShape.All)
        {
            var view = View(shape.Bone);
            view.Sprite = Skin.Parts.GetValueOrDefault(shape.Bone) ?? BoneArt.Of(shape, Skin);
            coats.Add((Skin.ColorOf(shape), color => view.Tint = color));
        }

        this[Slot.Head].Scaled(Skin.HeadSize).LocalPosition = Skin.HeadCentre;
        this[Slot.Face].Scaled(Skin.HeadSize).LocalPosition = Skin.HeadCentre;
        // What is worn widens by 0.7 of the trunk's change: at thickness 1 and girth 1.5, by 1.35.
        this[Slot.Belt].Scale = this[Slot.Torso].Scale = new(float.Lerp(1, Skin.Thickness * Skin.Girth, 0.7f), 1);
        eye.Tint = Skin.EyeColor;
        foreach (var attachment in Skin.Attachments) Wear(attachment);
        Paint();
    }

    void Wear(Attachment attachment)
    {
        var node = this[attachment.Slot].Child("worn", attachment.At);
        node.LocalRotation = attachment.Angle;
        worn.Add(node);
        if (attachment.Trails)
        {
            // Unless told otherwise it gets order 1, whatever its slot, behind the far arm's 5.
            var streamer = node.Add(new Streamer(attachment.Sprite, this) { Order = attachment.Order ?? OrderOf(Slot.Back) - 1 });
            coats.Add((attachment.Color, color => streamer.Tint = color));
        }
        else
        {
            var view = node.Show(attachment.Sprite, attachment.Order ?? OrderOf(attachment.Slot));
            coats.Add((attachment.Color, color => view.Tint = color));
        }
    }

    void Paint()
    {
        Group.Finish = flashLeft > 0 ? Finish.Silhouette : Finish.Plain;
        // The tint takes on the piece's own alpha, so only the hue shifts and see-through art
        // stays so.
        foreach (var (own, paint) in coats) paint(flashLeft > 0 ? flash : Color.Lerp(own, Tint.WithAlpha(own.A), Tint.A));
    }

    // In real time, since a hit often stops the game's clock.
    void FadeFlash()
    {
        // Paints just once, in the frame when the flash runs out.
        if (flashLeft > 0 && (flashLeft -= Time.RealDelta) <= 0) Paint();
    }

    void Blink()
    {
        sinceBlink = (sinceBlink + Delta) % BlinkEvery;
        // The eye is squashed for the last 0.11 of every 3.3 seconds.
        eye.Node.Scale = sinceBlink > BlinkEvery - BlinkSeconds ? new(1.15f, 0.2f) : Vector2.One;
    }
}
