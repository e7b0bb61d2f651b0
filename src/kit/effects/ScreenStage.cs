namespace Pellivane.Kit;

/// <summary>
/// Where effects play in front of the scene's panels, whatever the camera does. Its origin is the middle of the screen, whose
/// shorter side is ten units long.
/// </summary>
public sealed class ScreenStage : Drawable
{
    const int OverThePanels = 900;

    ScreenStage() => (SortLayer, Order) = (SortLayer.Screen, OverThePanels);

    /// <summary>The scene's stage, made when first asked for.</summary>
    public static Node Root => (World.Find<ScreenStage>() ?? World.Add(new Node("Screen effects")).Add(new ScreenStage())).Node;

    public override bool DrawsChildren => true;

    static float Unit => MathF.Min(Screen.Size.X, Screen.Size.Y) / 10;

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Unit;

    public static Vector2 ToScreen(Vector2 stagePoint) => stagePoint * Unit + Screen.Size / 2;

    public override void Draw(DrawList list)
    {
        var (view, clip) = (list.View, list.Clip);
        (list.View, list.Clip) = (Matrix3x2.CreateScale(Unit) * Matrix3x2.CreateTranslation(Screen.Size / 2), new(default, Screen.Size));
        list.DrawChildren(Node);
        (list.View, list.Clip) = (view, clip);
    }
}
