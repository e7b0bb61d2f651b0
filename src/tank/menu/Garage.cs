namespace Brastel;

/// <summary>Shows the selected tank on the menu.</summary>
public sealed class Garage : Component
{
    public required Node[] tanks;

    protected override void OnFrame()
    {
        for (var i = 0; i < tanks.Length; i++) tanks[i].Active = i == Arsenal.SelectedTank;
    }
}
