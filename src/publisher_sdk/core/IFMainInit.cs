namespace Quiven;

/// <summary>A module that the start sequence makes.</summary>
public interface IFMainInit;
