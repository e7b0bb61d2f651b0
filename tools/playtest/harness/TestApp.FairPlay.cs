namespace Pellivane.Playtest;

// A pilot is held to what hands can do.
public sealed partial class TestApp
{
    const int MostChangesInSecond = 10;

    readonly Queue<float> changes = [];
    long lastChangeFrame = -1;

    /// <summary>Whether changing the input more than ten times in a second is an error. All that is done in one frame is one change.</summary>
    public bool PlaysFair { get; set; }

    /// <summary>Lets a pilot look and act ten times a second, until something comes or time is up, and tells whether it came.</summary>
    public bool Fly(Action act, Func<bool> until, float within)
    {
        PlaysFair = true;
        for (var end = Time.RealNow + within; !until() && Time.RealNow < end;)
        {
            act();
            Comes(until, 0.0999f);
        }
        PlaysFair = false;
        changes.Clear();
        return until();
    }

    void CountChange()
    {
        if (!PlaysFair || lastChangeFrame == Time.Frame) return;
        lastChangeFrame = Time.Frame;
        changes.Enqueue(Time.RealNow);
        while (Time.RealNow - changes.Peek() > 0.99f) changes.Dequeue();
        if (changes.Count > MostChangesInSecond) throw new PlaytestException("The pilot changed its input more than ten times in a second.");
    }
}
