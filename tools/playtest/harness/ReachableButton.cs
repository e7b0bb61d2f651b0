namespace Pellivane.Playtest;

/// <summary>A button that the pointer can press now, with a point of the screen at which to press it.</summary>
public sealed record ReachableButton(Button Button, string Name, string Caption, Rect Area, Vector2 Point)
{
    public bool IsCalled(string nameOrCaption) => Name == nameOrCaption || Caption == nameOrCaption;

    public override string ToString() => Caption == "" || Caption == Name ? Name : $"{Name} ({Caption})";
}
