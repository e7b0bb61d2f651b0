namespace Pellivane.Services;

/// <summary>Takes events by the tokens that were issued for them.</summary>
public interface IAttributionService
{
    void Track(string token);
}
