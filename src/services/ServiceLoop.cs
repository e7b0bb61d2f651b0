namespace Pellivane.Services;

/// <summary>
/// Delivers the services' answers on the main thread, after the request has returned, and even while the game is held.
/// </summary>
sealed class ServiceLoop : Component
{
    static ServiceLoop? instance;

    readonly Queue<Action> answers = [];

    /// <summary>Raised when the app goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? Paused;

    public static ServiceLoop Instance => instance ??= Create();

    public static void Post(Action answer) => Instance.answers.Enqueue(answer);

    // Late in the frame, so that what a click sets off is delivered before a scene that was waiting behind an ad is switched in.
    protected override void OnAfterFrame()
    {
        for (var due = answers.Count; due > 0; due--) Faults.Guard(answers.Dequeue(), this);
    }

    protected override void OnPause(bool paused) => Paused?.Invoke(paused);

    static ServiceLoop Create()
    {
        var node = World.Add(new("Services") { IgnoresHold = true });
        node.KeepAcrossScenes();
        return node.Add(new ServiceLoop());
    }
}
