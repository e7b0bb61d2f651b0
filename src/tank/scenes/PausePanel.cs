namespace Brastel;

/// <summary>
/// The pause over a battle, which Esc brings up: the duel stands still until the player goes on or leaves for the menu,
/// so that a reflex press loses nothing.
/// </summary>
static class PausePanel
{
    public static Dialog Build(Widget ui, GameManager manager)
    {
        var panel = ui.Dialog("PAUSED", 480, 340);
        panel.Closable(Resume);
        panel.Column(
            14,
            panel.Button("RESUME", Role.Go, Resume, Icons.Play).Sized(340, 72).Keyed(Key.Enter),
            panel.Button("MENU", Role.Elsewhere, Leave, Icons.Home).Sized(340, 72).Keyed(Key.M)).At(0, -14);
        return panel;

        void Resume()
        {
            panel.Hide();
            Time.Scale = 1;
        }

        void Leave()
        {
            Time.Scale = 1;
            manager.Home();
        }
    }

    /// <summary>Stops the duel's clock and shows the panel.</summary>
    public static void Pause(Dialog panel)
    {
        Time.Scale = 0;
        panel.Show();
    }
}
