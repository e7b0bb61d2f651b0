namespace Brastel;

/// <summary>The tank that parachutes in at the start of a run; the real one takes its place when it lands.</summary>
public sealed class PlayStart : Component
{
    /// <summary>The look of each tank.</summary>
    public required Node[] play;

    protected override void OnStart() => play[Arsenal.SelectedTank].Active = true;

    protected override void OnContactBegin(Contact contact)
    {
        if (!contact.Other.HasTag(KeyTag.GroundTank)) return;
        Effects.Dust(Node.Position, 2);
        AudioManager.instance.AudioGround();
        Node.Destroy();
        GameManager.instace.boolManager.isCheckPlayeStart = true;
    }
}
