namespace Brastel;

// Item boxes drop in from time to time, whichever level is being fought.
public sealed partial class GameManager
{
    public required Template box;

    /// <summary>Seconds from one box being gone to the next.</summary>
    public float fringCooldown = 9;

    float tempCooldown;

    IEnumerable<Wait> setDelayItemps()
    {
        yield return Wait.Seconds(10);
        while (levelObj is not null)
        {
            BoxInstance();
            yield return Wait.Frame;
        }
    }

    void BoxInstance()
    {
        if (boolManager.isCheckBox || boolManager.isCheckLost) return;
        if (tempCooldown <= 0)
        {
            var randomBox = (BoxKind)Dice.Range(0, 2);
            box.Spawn(new(Dice.Range(-3, 5), 5.8f)).Need<ItemsBox>().kind = randomBox;
            boolManager.isCheckBox = true;
            tempCooldown = fringCooldown;
        }
        tempCooldown -= Time.Delta;
    }
}
