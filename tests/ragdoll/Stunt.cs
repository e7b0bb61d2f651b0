using Pellivane.Kit;

namespace Yaskurra.Tests;

/// <summary>A player on a map of the ragdoll game, who owns every vehicle.</summary>
sealed class Stunt : IDisposable
{
    public Stunt(string map = "SIMPLE STAIRS", params (string Key, object Value)[] prefs)
    {
        var owned = VehiclePlans.All.Select(vehicle => vehicle.Name).Append(map).Select(name => (PrefKeys.Unlocked(name), (object)1));
        App = TestApp.Start(prefs: [.. owned, .. prefs]).Enter(Game.Ragdoll);
        Pilot = new RagdollPilot(App).Visit(Array.FindIndex(Maps.All, plan => plan.Name == map));
        Referee = new RunReferee(App);
    }

    public TestApp App { get; }
    public RagdollPilot Pilot { get; }
    public RunReferee Referee { get; }

    public PlayerMovement Body => PlayerControlManager.Instance.playerMovement;
    public ScoreManager Score => ScoreManager.Instance;
    public PlayerControlManager Controls => PlayerControlManager.Instance;

    /// <summary>Lets the body slump on the ledge with so much damage done, until the end panel is up.</summary>
    public TestApp Slump(int damage = 1)
    {
        Pilot.Launch(power: 0);
        App.Until(() => !Body.dame);
        Score.SetScore(damage - Score.curScore);
        return App.Until(() => Pilot.HasEnded);
    }

    public void Dispose() => App.Dispose();
}
