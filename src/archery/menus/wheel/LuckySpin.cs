namespace Tesmarin;

/// <summary>The lucky wheel: a spin is bought, the wheel comes to rest, and its prize is claimed.</summary>
public sealed class LuckySpin : Component
{
    public const int Price = 500;

    public required MainMenu mainMenu;
    public required IReadOnlyList<WheelSlot> slots;

    /// <summary>The disc that turns.</summary>
    public required Node container;

    /// <summary>The result panel, with the prize's picture, name and amount.</summary>
    public required Widget backGround;
    public required Image picture;
    public required Label prizeName, coinText;

    /// <summary>Covers the spin button while it would do nothing, and says why.</summary>
    public required PushButton btn;

    /// <summary>The lamps, which are out while the wheel runs.</summary>
    public required Widget light;

    /// <summary>The first step of a spin, in degrees a frame.</summary>
    public float speed = 38;

    float currentAngle, targetAngle;
    bool isSpin;

    /// <summary>What has been won and not yet paid.</summary>
    Prize? owed;

    public void Buy()
    {
        AudioManager.instance.AudioBtn();
        if (owed is not null) return;
        if (mainMenu.coin < Price)
        {
            Cover("Not enough coins");
            return;
        }

        mainMenu.BuyCoin(Price);
        OnSpin();
        AudioManager.instance.AidioSpin();
    }

    public void Claim()
    {
        AudioManager.instance.AudioBtn();
        backGround.Hide();
        btn.Hide();
        if (owed is { IsCoins: true } coins) mainMenu.reward.Show(coins);
        Settle(from: picture);
    }

    /// <summary>Each slot draws a number up to its weight. The highest draw wins, and of equal draws the lowest slot.</summary>
    public static int GetResultSlot(IEnumerable<float> rates) =>
        rates.Select(rate => Dice.Range(0, rate)).Index().DefaultIfEmpty().MaxBy(draw => draw.Item).Index;

    protected override void OnFrame()
    {
        if (!isSpin || Time.Scale <= 0) return;
        isSpin = currentAngle < targetAngle;
        if (isSpin) container.LocalRotation = currentAngle += MathF.Max(1, (1 - currentAngle / targetAngle) * speed);
    }

    // A spin has been paid for, so its prize is not lost by leaving early.
    protected override void OnQuit() => Settle();

    protected override void OnDestroy() => Settle();

    void OnSpin()
    {
        SaveMission.Count(PrefKeys.Spins);
        Cover("Good luck!");
        light.Hide();
        var result = GetResultSlot(slots.Select(slot => slot.Weight));
        (isSpin, currentAngle, targetAngle) = (true, 0, GetAngle(result));
        owed = slots[result].Prize;
        Run(ShowResult(owed.Value));
    }

    /// <summary>A whole turn for every slot, and then on to the winning one.</summary>
    float GetAngle(int newResult) => 360f / slots.Count * newResult + 360 * slots.Count;

    IEnumerable<Wait> ShowResult(Prize prize)
    {
        yield return Wait.Seconds(5);
        light.Show();
        yield return Wait.Seconds(1);
        // Paid already, if the app was left meanwhile; else cut to what the wallet holds now.
        if (owed is null) yield break;
        owed = prize = mainMenu.Fitting(prize);
        (picture.Sprite, prizeName.Text, coinText.Text) = (prize.Icon, prize.Name, prize.Text);
        backGround.Show();
        Audio.Play(KitSounds.Star);
    }

    void Cover(string reason)
    {
        btn.Text = reason;
        btn.Show();
    }

    void Settle(Widget? from = null)
    {
        if (owed is { } prize) mainMenu.Pay(prize, from);
        owed = null;
    }
}
