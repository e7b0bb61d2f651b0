namespace Lumiqo;

/// <summary>The flag at the end of the intro run, which opens the level screen.</summary>
public sealed class FlagIntro : Component
{
    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player)) return;
        var game = GameManager.instance;
        game.blackCanvas.Show();
        After(0.5f, () =>
        {
            UIManager.instance.OnIntroEnd();
            game.player.Active = false;
            game.blackCanvas.Hide();
            game.mainCanvas.Show();
        });
    }
}
