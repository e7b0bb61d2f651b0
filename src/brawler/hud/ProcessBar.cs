/*
 * Fills a slider and restyles the flags for the stage number that NextState carries, beginning
 * with stage 1.
 */
namespace Obrindel;

/// <summary>Shows which of the level's three stages is being fought.</summary>
public sealed class ProcessBar : Component
{
    public required Slider imgProcessBar;
    public required Image[] imageFlags;

    protected override void OnStart()
    {
        SetUpbar(1);
        this.RegisterListener<int>(EventID.NextState, SetUpbar);
    }

    void SetUpbar(int state)
    {
        if (state < 1 || state > imageFlags.Length) return;
        // Stages 1, 2 and 3 give 0, 0.5 and 1.
        imgProcessBar.Value = (state - 1) / 2f;
        for (var stage = 1; stage <= imageFlags.Length; stage++)
        {
            // In stage 2 the flags read pass, current, none.
            var (look, size) = stage == state ? ("current", 82.89f) : (stage < state ? "pass" : "none", 72.27f);
            imageFlags[stage - 1].Sized(size, size).Sprite = Sprite.Load($"brawler/screens#flag-{look}");
        }
    }
}
