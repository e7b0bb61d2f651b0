namespace Lumiqo;

/// <summary>Asks for a high frame rate for as long as the runner is open.</summary>
public sealed class FPSLimit : Component
{
    public int m_Limit = 120;

    int before;

    protected override void OnCreate() => before = Time.TargetFrameRate;

    protected override void OnStart() => Time.TargetFrameRate = m_Limit;

    /// <summary>The other games count some of their rules in frames.</summary>
    protected override void OnDestroy() => Time.TargetFrameRate = before;
}
