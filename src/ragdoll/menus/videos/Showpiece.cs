namespace Yaskurra;

/// <summary>A place on a panel that shows a character or a vehicle by its name.</summary>
public sealed record Showpiece(Figure Figure, Image Vehicle)
{
    public static Showpiece Build(Widget parent, float width, float height) =>
        new(parent.Character("", 0, -height / 2, height * 0.84f), parent.Image(null, width, height));

    public void Show(string name)
    {
        var character = Characters.Find(name);
        (Figure.Node.Active, Vehicle.Visible) = (character is not null, character is null);
        if (character is null) Vehicle.Sprite = VehiclePlans.All[VehiclesManager._GetIndex(name)].Picture;
        else Figure.Skin = character.Look;
    }
}
