namespace Pellivane.Engine;

/// <summary>Who touches whom. It goes by colliders, not their pieces, so reshaping or mirroring one ends no touch.</summary>
sealed class Touches
{
    readonly Dictionary<(Collider, Collider, bool Trigger), Touch> byPair = [];
    readonly List<Touch> all = [];
    readonly Stack<Touch> spare = [];
    long step = 1;

    public bool Between(Collider a, Collider b) => Find(a, b) is { HasBegun: true };

    public bool IsNoted(Collider a, Collider b) => Find(a, b)?.LastStep == step;

    /// <summary>Whether a collider touches, or a body presses on, anything of these layers.</summary>
    public bool Any(PhysicsPart part, LayerMask mask)
    {
        foreach (var touch in all)
        {
            if (!touch.HasBegun || (touch.IsTrigger && part is Body)) continue;
            if (Matches(touch.Contact) || Matches(touch.Contact.Reversed)) return true;
        }

        return false;

        bool Matches(Contact contact) => (contact.Own == part || contact.Own.Body == part) && mask.Has(contact.Other.Layer);
    }

    /// <summary>Records that two colliders touch in this step.</summary>
    public void Note(Collider a, Collider b, Vector2 point, Vector2 normal, float time)
    {
        var touch = Find(a, b);
        if (touch?.LastStep == step) return;
        if (touch == null)
        {
            touch = spare.TryPop(out var used) ? used : new();
            (touch.IsTrigger, touch.HasBegun, touch.Time) = (a.IsTrigger || b.IsTrigger, false, time);
            byPair.Add((a, b, touch.IsTrigger), touch);
            InsertInOrder(touch);
            touch.Contact = new(a, b, point, normal, default);
        }

        var contact = new Contact(a, b, point, normal, b.Rigid!.Approach - a.Rigid!.Approach);
        touch.Contact = touch.Contact.Own == a ? contact : contact.Reversed;
        touch.LastStep = step;
    }

    /// <summary>Records that a known touch goes on as it was.</summary>
    public void Keep(Collider a, Collider b)
    {
        if (Find(a, b) is { } touch) touch.LastStep = step;
    }

    /// <summary>Ends come first, so that feet that pass from one floor to the next finish the step on the ground.</summary>
    public void Report()
    {
        foreach (var touch in all)
        {
            if (touch.LastStep == step || !touch.HasBegun) continue;
            touch.HasBegun = false;
            touch.Report(TouchPhase.End);
        }

        foreach (var touch in all)
        {
            // An arrow that its first hit switched off, or a shell that it destroyed, hits nothing more.
            if (touch.LastStep < step || !IsLive(touch.Contact.Own) || !IsLive(touch.Contact.Collider)) continue;
            var phase = touch.HasBegun ? TouchPhase.Stay : TouchPhase.Begin;
            touch.HasBegun = true;
            touch.Report(phase);
        }

        Forget();
        step++;
    }

    static bool IsLive(Collider collider) => collider.IsRunning && !collider.Node.IsDoomed;

    // A pair that turns from trigger to solid, or back, is a new touch.
    Touch? Find(Collider a, Collider b)
    {
        var trigger = a.IsTrigger || b.IsTrigger;
        return byPair.GetValueOrDefault((a, b, trigger)) ?? byPair.GetValueOrDefault((b, a, trigger));
    }

    /// <summary>New touches are reported in the order in which they happened.</summary>
    void InsertInOrder(Touch touch)
    {
        var at = all.Count;
        while (at > 0 && !all[at - 1].HasBegun && all[at - 1].Time > touch.Time) at--;
        all.Insert(at, touch);
    }

    void Forget()
    {
        var kept = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var touch = all[i];
            if (touch.HasBegun)
            {
                all[kept++] = touch;
                continue;
            }

            byPair.Remove((touch.Contact.Own, touch.Contact.Collider, touch.IsTrigger));
            touch.Contact = default;
            spare.Push(touch);
        }

        all.RemoveRange(kept, all.Count - kept);
    }
}
