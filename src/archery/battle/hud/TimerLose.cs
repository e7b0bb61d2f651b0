namespace Tesmarin;

/// <summary>The countdown over the lose panel's offer, which then gives way to the score board and the ways on.</summary>
public sealed class TimerLose : Component
{
    public required Image uiFill;
    public required Label uiText;

    /// <summary>The score board, with the buttons to replay and to leave.</summary>
    public required Widget bangDiem;

    public int Duration = 5;

    float timerFloat;

    public void tapContinue()
    {
        bangDiem.Show();
        Node.Destroy();
    }

    protected override void OnStart() => timerFloat = Duration;

    protected override void OnFrame()
    {
        timerFloat -= Time.Delta;
        uiFill.Fill = timerFloat / Duration;
        uiText.ShowNumber((int)MathF.Ceiling(timerFloat));
        if (timerFloat < 1) tapContinue();
    }
}
