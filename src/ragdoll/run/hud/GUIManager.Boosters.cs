/*
 * Spends boosters and carries their effects through a run. Each Use method goes through Spend, and
 * only if that succeeds sets its flag in BadLogic; the magnet and the flyer also notify the
 * player's movement. A flight runs as the routine Fly and ends in Land, while OnEndGame calls
 * EndBoosters to clear all three.
 */
namespace Yaskurra;

// The three boosters.
public sealed partial class GUIManager
{
    const float FlyerSeconds = 5;

    public required Booster magnet, flyer, doubler;
    public required PanelBuyItems PanelBuyItems;
    public required Widget Joystick, imgUsedX2;

    /// <summary>The booster that was last asked for.</summary>
    public Booster? typeItem;

    /// <summary>
    /// Kept so that EndBoosters can stop a flight; null until the first one.
    /// </summary>
    Routine? flight;

    public void CheckItems()
    {
        magnet.Refresh();
        flyer.Refresh();
        doubler.Refresh();
    }

    public void UseMagnet()
    {
        if (!Spend(magnet)) return;
        BadLogic.magnet = true;
        ControlManager.playerMovement.CheckMagnet();
    }

    public void UseFlyer()
    {
        if (!Spend(flyer)) return;
        BadLogic.flyer = true;
        ControlManager.playerMovement.CheckFlyer();
        flight = Run(Fly());
    }

    public void UseX2()
    {
        if (Spend(doubler)) BadLogic.x2 = imgUsedX2.Visible = true;
    }

    /// <summary>Uses one up; with none left it asks for a video that pays one instead.</summary>
    bool Spend(Booster booster)
    {
        if (booster.Count <= 0)
        {
            // Remembered first, because PanelBuyItems adds the earned booster to typeItem. It only
            // joins the stock: the player must press again to use it.
            typeItem = booster;
            PanelBuyItems.WatchVideoToGetItems();
            return false;
        }

        booster.Count--;
        // Blocks a second use. Land frees the flyer's button after the flight, EndBoosters the
        // other two at the end of the run.
        booster.Button.Interactable = false;
        SoundScript.Instance?.Play(KitSounds.Sparkle);
        return true;
    }

    IEnumerable<Wait> Fly()
    {
        // The flyer can be used before the launch, and its five seconds count only from then.
        yield return Wait.Until(() => BadLogic.playing);
        (Joystick.Visible, ControlManager.progressBar.Fill, ControlManager.btnReset.Visible) = (true, 0, false);
        yield return Wait.Seconds(FlyerSeconds);
        ControlManager.btnReset.Visible = BadLogic.playing;
        Land();
    }

    void Land()
    {
        (Joystick.Visible, BadLogic.flyer, flyer.Button.Interactable) = (false, false, true);
        ControlManager.playerMovement.CheckFlyer();
    }

    void EndBoosters()
    {
        // Stopped before landing, or a flight still waiting would go on into the next run.
        flight?.Stop();
        Land();
        BadLogic.magnet = BadLogic.x2 = imgUsedX2.Visible = false;
        magnet.Button.Interactable = doubler.Button.Interactable = true;
    }
}
