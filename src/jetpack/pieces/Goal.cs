/*
 * Ends the run as a win when the hero touches the trigger during play, after setting off the
 * animation, ring and sound.
 */
namespace Lumiqo;

/// <summary>The finishing line.</summary>
public sealed class Goal : Component
{
    public required Template circleGoal;
    public required Animator animator;

    protected override void OnTriggerBegin(Contact contact)
    {
        // Touches by other objects, or outside play, must not set the win state.
        if (!contact.Other.HasTag(Tags.Player) || !GameManager.instance.IsGamePlaying) return;
        animator.Trigger("CheckPoint");
        circleGoal.Spawn(contact.Other.Position).Destroy(0.5f);
        AudioManager.instance.PlaySFXMusic(Sounds.power_up);
        GameManager.instance.currstate = GameState.Win;
    }
}
