/*
 * Stocks a sheet with a card for each character and opens, closes and counts it for the rest of
 * the game.
 */
namespace Yaskurra;

/// <summary>The character shop.</summary>
public sealed class CharacterSelectManager(ShopSheet panelCharacterSelect, ShopItem[] itemCharacters)
{
    public static CharacterSelectManager Build(Widget ui)
    {
        var sheet = ShopSheet.Build(ui, "CHARACTERS", () => GUIManager.Instance!.HideSelectCharacter());
        return new(sheet, sheet.Stock(Ware.Characters, "StickMan", columns: 6, height: 310, (ware, card) =>
        {
            // Each figure starts at a random moment within 2 seconds, so that the cards don't all
            // move in step.
            card.Window.Character(ware.name, 0, -94, 150).Animator.Advance(Dice.Cosmetic.Range(0, 2f));
            return new ItemCharacter { ware = ware, card = card };
        }));
    }

    public void ShowCharacterSelect() => panelCharacterSelect.Show();

    public void HideCharacterSelect() => panelCharacterSelect.Hide();

    /// <summary>How many could be bought with coins now.</summary>
    public int CheckStatus() => itemCharacters.Sum(item => item.CheckStatus());
}
