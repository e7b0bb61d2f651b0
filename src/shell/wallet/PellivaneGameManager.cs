namespace Pellivane.Shell;

/// <summary>The wallet that all six games share, and the memory of how the hub had things before any game changed them.</summary>
public sealed class PellivaneGameManager : Component
{
    public const string Gold = "GoldAmount";
    public const string Star = "StarAmount";

    /// <summary>What a game says when the wallet cannot take a purchase or a gift whole.</summary>
    public const string FullNotice = "Wallet full";

    /// <summary>There from the first moment of the hub to the end of the run.</summary>
    public static PellivaneGameManager instance = null!;

    int gold;
    int stars;
    Node[] residents = [];

    /// <summary>Stored at every change. A sum that would overflow stops at the largest int.</summary>
    public int GoldCount
    {
        get => gold;
        set => Prefs.SetInt(Gold, gold = Saturated(gold, value));
    }

    /// <inheritdoc cref="GoldCount"/>
    public int StarCount
    {
        get => stars;
        set => Prefs.SetInt(Star, stars = Saturated(stars, value));
    }

    /// <summary>
    /// Whether the wallet can take a purchase whole: its price paid and what it brings added, with neither balance going
    /// below zero or past the largest int. A purchase that it cannot is refused, rather than swallowed by the cap.
    /// </summary>
    public bool CanTake(int goldIn = 0, int starsIn = 0, int goldOut = 0, int starsOut = 0) =>
        Fits(gold, goldIn, goldOut) && Fits(stars, starsIn, starsOut);

    public Vector2 GravityControl { get; private set; }

    public float OriginalTimeToSleep { get; private set; }

    public float FixedDeltaTime { get; private set; }

    public void SaveGold()
    {
        Prefs.SetInt(Gold, gold);
        Prefs.SetInt(Star, stars);
        Prefs.Save();
    }

    /// <summary>
    /// Whether a persistent node is the app's own rather than a game's: it was there at the start, or it runs under ads.
    /// </summary>
    internal bool BelongsToApp(Node node) => node.IgnoresHold || residents.Contains(node);

    protected override void OnCreate()
    {
        if (instance.IsAlive()) Node.Destroy();
        else instance = this;

        SetGold();
        LevelGamePellivane.OnChangedLevel();
        Time.TargetFrameRate = 60;
        Screen.Orientation = ScreenOrientation.Automatic;
    }

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        (GravityControl, OriginalTimeToSleep, FixedDeltaTime) = (Physics.Gravity, Physics.TimeToSleep, Time.Step);
        residents = [.. World.Nodes.Where(node => node.IsPersistent)];

        LogPhysics(Scenes.Active);
        Scenes.Changed.Listen(this, change =>
        {
            if (change.To.Name == BackToBaseGame.GameBase) BackToBaseGame.Arrive();
            LogPhysics(change.To);
        });
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SaveGold();
    }

    /// <summary>
    /// Games write <c>GoldCount += prize</c>. That has wrapped round if the change is a gain and yet the result is less.
    /// </summary>
    static int Saturated(int before, int after) => after < before && unchecked(after - before) > 0 ? int.MaxValue : after;

    static bool Fits(long balance, long gain, long price) => balance >= price && balance - price + gain <= int.MaxValue;

    static void LogPhysics(Scene scene)
    {
        if (Log.Verbose) Log.Debug($"\"{scene.Name}\" opens with {PhysicsPresets.Describe()}.");
    }

    /// <summary>A balance stored below zero, by hand or by an older build, reads as nothing.</summary>
    void SetGold() => (gold, stars) = (Math.Max(0, Prefs.GetInt(Gold, gold)), Math.Max(0, Prefs.GetInt(Star, stars)));
}
