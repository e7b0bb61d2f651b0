/*
 * Hides the shield when isCheckRestart rises and shows it 1.3 seconds after isCheckMovelevel does,
 * as MovePlayer2's delayed drop ends.
 */
namespace Tesmarin;

/// <summary>Puts the shield away for the climb.</summary>
public sealed class shieldEffect : Component
{
    public required Node shield;

    Rise first, second;

    protected override void OnFrame()
    {
        if (first.Of(GameManager.instance.isCheckRestart)) shield.Active = false;
        if (second.Of(GameManager.instance.isCheckMovelevel)) After(1.3f, () => shield.Active = true);
    }
}
