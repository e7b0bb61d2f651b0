namespace Pellivane.Engine;

/// <summary>What a host tells the engine when it starts an app.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>The two-letter code of the language that the system is set to.</summary>
    public string Language { get; init; } = "en";

    public bool Verbose { get; init; }

    /// <summary>What is to run while the app loads. Scenes are registered in any phase before the first one opens.</summary>
    public IReadOnlyList<LoadHook> Hooks { get; init; } = [];
}

/// <summary>Something to run at one moment of the app's loading.</summary>
public sealed record LoadHook(LoadPhase Phase, Action Run);

public enum LoadPhase { CodeLoaded, BeforeSplash, BeforeFirstScene, AfterFirstScene }
