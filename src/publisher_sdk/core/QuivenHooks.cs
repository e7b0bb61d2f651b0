namespace Quiven;

/// <summary>How the SDK starts itself as the app loads.</summary>
public static class QuivenHooks
{
    public static IReadOnlyList<LoadHook> All =>
    [
        new(LoadPhase.CodeLoaded, DataWrapper.AssignConfigAfterInit),
        new(LoadPhase.BeforeSplash, CorePopupForceUpdate.Init),
        new(LoadPhase.BeforeSplash, FDeviceInfo.OnStart),
        new(LoadPhase.BeforeFirstScene, QuivenMain.Init),
        new(LoadPhase.AfterFirstScene, FAction.InitFAction),
    ];
}
