/*
 * Builds the pause, continue and unlock panels and wires their buttons to GameManager, UIManager
 * and PopUpUnlockCalculated. Pause and Continue create a panel and return it, while UnlockAll
 * fills one that the caller has made.
 */
namespace Lumiqo;

/// <summary>The three panels that ask something.</summary>
static class Dialogs
{
    /// <summary>
    /// Read again at each click, so a panel can be built before the instance is set.
    /// </summary>
    static GameManager Game => GameManager.instance;

    public static Dialog Pause(Widget ui)
    {
        var panel = ui.Dialog("PAUSED", 480, 430);
        void Resume()
        {
            panel.Hide();
            UIManager.ResumeGame();
        }
        // Resume comes first in the joined action, so the panel is hidden and time runs again
        // before a restart or a change of screen. With no extra action, Resume runs alone.
        PushButton Choice(string caption, Role role, Sprite icon, Action? then = null) =>
            panel.Button(caption, role, Resume + then, icon).Sized(340, 72);

        // Closing must also go through Resume, since hiding the panel does not restore Time.Scale.
        panel.Closable(Resume);
        panel.Column(
            14,
            Choice("RESUME", Role.Go, Icons.Play).Keyed(Key.Enter),
            Choice("RESTART", Role.Elsewhere, Icons.Replay, () => Game.RestartGame()).Keyed(Key.R),
            Choice("LEVELS", Role.Elsewhere, Icons.Menu, () => Game.ShowLevelScreen()).Named("Home").Keyed(Key.M)).At(0, 36);
        panel.SoundButton().At(Anchor.Bottom, 0, 32);
        return panel;
    }

    public static Dialog Continue(Widget ui)
    {
        var panel = ui.Dialog("CONTINUE?", 560, 480, ribbon: Palette.Purple);
        var picture = panel.Image(Art.Menu("vignette"), 480, 170).At(0, 95);
        picture.Image(Plates.Flat(Palette.Mint.Lighter(0.3f), 4), 9, 140).At(60, 12);
        picture.Stage(60, -63, 90).Show(Art.Piece("beacon"));
        picture.Stage(-50, -63, 70).Runner(2, Figure.StockClips).Animator.Play("wave");
        panel.Text("Fly on from the last checkpoint,\nand keep your stars.", 26).At(0, -32);
        panel.VideoButton("CONTINUE", () => Game.CheckPointRestartGame()).Sized(340, 72).At(0, -114).Keyed(Key.Enter);
        panel.Button("NO THANKS", Role.Dismiss, () =>
        {
            panel.Hide();
            Game.RestartGame();
            Game.ShowInstertitial();
        }).Sized(240, 56).At(0, -190).Keyed(Key.N);
        return panel;
    }

    public static void UnlockAll(Dialog panel, LevelController levels, StarButton shop)
    {
        // Empty here because PopUpUnlockCalculated writes the question, with the current price,
        // whenever it is enabled.
        var question = panel.Heading("", 36).WithSprites(Icons.Star).Sized(520, 150).At(0, 66);
        question.Block.Wrap = true;
        panel.Text("A fifth less than one by one.", 26, Palette.Muted).At(0, -36);
        // These two get no action here; PopUpUnlockCalculated attaches its own handlers to them.
        var (no, yes) = (panel.Button("NO", Role.Dismiss).Named("No thanks").Keyed(Key.N), panel.Button("YES", Role.Pay).Keyed(Key.Enter));
        panel.Row(24, no, yes).At(Anchor.Bottom, 0, 36);
        panel.Node.Add(new PopUpUnlockCalculated { starButton = shop, levelController = levels, Yes = yes, No = no, popup = question });
    }
}
