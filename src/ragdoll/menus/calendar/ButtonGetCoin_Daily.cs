namespace Yaskurra;

/// <summary>One day of the calendar.</summary>
public sealed class ButtonGetCoin_Daily : Component
{
    /// <summary>The last day's reward, until the player has him.</summary>
    public const string Character = "Tavrune";

    /// <summary>Its place in the week, from 1.</summary>
    public required int number;

    public required Prize prize;
    public required bool IsCharacter;
    public required Button btn;

    /// <summary>The cover over a day that is past, the light and the call on today, and the tick.</summary>
    public required Widget block, today, done;

    /// <summary>Whether its reward has been taken.</summary>
    public bool coinGeted
    {
        get => Prefs.GetInt(TitleOf(number)) == 1;
        set => Prefs.SetInt(TitleOf(number), value ? 1 : 0);
    }

    /// <summary>A day's title, which is its key in the preferences too.</summary>
    public static string TitleOf(int number) => $"DAY {number}";

    public void Show(int dayCount)
    {
        done.Visible = number == dayCount && coinGeted;
        today.Visible = number == dayCount && !coinGeted;
        btn.Blocks = today.Visible;
        block.Visible = number < dayCount || done.Visible;
    }

    public void Grant(int times)
    {
        btn.Celebrate();
        if (IsCharacter) EffectAddCoin.Unlock(Character, "Character");
        else (prize with { number = prize.number * times }).Grant();
    }
}
