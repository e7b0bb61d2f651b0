namespace Quiven;

/// <summary>A module whose start may take some frames, which the start sequence waits for.</summary>
public interface IFInit : IFMainInit
{
    IEnumerator<object?> Init();
}
