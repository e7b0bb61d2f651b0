namespace Vorpane;

/// <summary>Spreads a rail's hooks evenly between its ends.</summary>
public sealed class CalculatorPos : Component
{
    public required float stpos, endpos;
    public required Node[] Hooks;

    protected override void OnCreate()
    {
        for (var i = 0; i < Hooks.Length; i++) Hooks[i].X = stpos + (endpos - stpos) / (Hooks.Length + 1) * (i + 1);
    }
}
