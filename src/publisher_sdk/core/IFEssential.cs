namespace Quiven;

/// <summary>A module that the others rest on: it is woken before them and stopped after them.</summary>
public interface IFEssential : IFMainInit
{
    void OnPreContinue();

    void OnPostStop();
}
