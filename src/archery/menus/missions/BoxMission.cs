namespace Tesmarin;

/// <summary>The missions panel: its rows, its two red dots, and the daily box that four finished missions unlock.</summary>
public sealed class BoxMission : Component
{
    static readonly Prize[] Prizes = [new(5, Skill.Penetration), new(5, Skill.Heal), new(2, Skill.Shield), new(1, Skill.Volley)];

    public required MainMenu main;

    /// <summary>The achievements.</summary>
    public required Testing[] test;

    /// <summary>The daily slots.</summary>
    public required RandomMission[] random;

    /// <summary>The box's lock, and what shows while it can be opened.</summary>
    public required Widget lockUp, unlocked;

    /// <summary>A tick for every slot that is done, and the line that says what the box waits for.</summary>
    public required Widget[] ticks;
    public required Label hint;

    /// <summary>The red dots of the daily missions and of the achievements.</summary>
    public required Widget pick, pickAchi;

    bool CanOpen => Array.TrueForAll(random, slot => slot.IsDone);

    /// <summary>Brings all of it up to date, whether it is showing or not.</summary>
    public void Refresh()
    {
        foreach (var kind in UpgradeKind.Both) kind.StoreTotal();
        foreach (var row in test) row.ShowValueMisson();
        foreach (var slot in random) slot.Refresh();
        pick.Visible = Array.Exists(random, slot => slot.Shown is { IsReady: true });
        pickAchi.Visible = Array.Exists(test, row => row.IsReady);
    }

    public void BoxMissionReward()
    {
        if (!CanOpen) return;
        foreach (var slot in random) slot.ClearDone();
        var prize = Dice.Pick(Prizes);
        AudioManager.instance.AudioOpenBox();
        main.reward.Show(prize, seconds: 1);
        main.Pay(prize, from: main.reward.picture);
    }

    protected override void OnFrame()
    {
        (lockUp.Visible, unlocked.Visible) = (!CanOpen, CanOpen);
        for (var slot = 0; slot < random.Length; slot++) ticks[slot].Visible = random[slot].IsDone;
        hint.Text = CanOpen ? "Open it for skills!"
            : Array.TrueForAll(random, slot => slot.Shown is { IsClaimed: true }) ? "Opened. Well done!"
            : "Finish all four to open";
    }
}
