/*
 * Prices the locked levels when the panel is enabled, and passes a yes to StarButton.Sell, which
 * checks the wallet, opens the rows and saves.
 */
namespace Lumiqo;

/// <summary>The offer of all the locked levels at a fifth off.</summary>
public sealed class PopUpUnlockCalculated : Component
{
    public required StarButton starButton;
    public required LevelController levelController;
    public required Button Yes, No;
    public required Label popup;

    protected override void OnCreate()
    {
        Yes.Clicked += OnPressYes;
        No.Clicked += OnPressNo;
    }

    protected override void OnEnable() => popup.Text = $"DO YOU WANT TO UNLOCK ALL GAME WITH {price()}<size=60> <sprite=0>";

    int price()
    {
        var sum = levelController.levelGame.data.Where(row => !row.unlocked).Sum(row => row.starCount);
        // Whole-number division rounds the discount down: 14 stars give 14 - 2 = 12, and a sum
        // under 5 gets nothing off.
        return sum - sum / 5;
    }

    void OnPressYes()
    {
        // A refused sale leaves the panel open.
        if (!starButton.Sell(levelController.levelGame.data, price())) return;
        if (GameManager.instance.winCanvas.Visible) GameManager.instance.ShowLevelScreen();
        Node.Active = false;
    }

    void OnPressNo()
    {
        UIManager.instance.NextLevel.Hide();
        Node.Active = false;
    }
}
