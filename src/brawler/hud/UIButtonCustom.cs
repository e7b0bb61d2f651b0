namespace Obrindel;

/// <summary>Gives every button of the canvas on its node a click, but for those that are to be silent.</summary>
public sealed class UIButtonCustom : Component
{
    /// <summary>The buttons under this make no sound.</summary>
    public Widget? isNoSound;

    protected override void OnCreate() => Node.Need<Canvas>().Clicked += button =>
    {
        if (isNoSound is null || !button.Node.IsWithin(isNoSound.Node)) SoundManager.instance?.PlayClick();
    };
}
