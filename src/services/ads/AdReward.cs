namespace Pellivane.Services;

/// <summary>What a rewarded video promises.</summary>
public sealed record AdReward(int Amount, string Name)
{
    public override string ToString() => $"{Amount} {Name}";
}
