namespace Obrindel;

/// <summary>Has the button on its node post one event when it is pressed and another when it is let go.</summary>
public sealed class ButtonEvent : Component
{
    public required EventID eventIdDown, eventIdUp;

    protected override void OnCreate()
    {
        Node.Need<Button>().Pressed += () => this.PostEvent(eventIdDown);
        Node.Need<Button>().Released += () => this.PostEvent(eventIdUp);
    }
}
