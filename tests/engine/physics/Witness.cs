/*
 * Records what the engine reports to a component about contacts, so that a test can compare the
 * order of events with a list. Solid and trigger contacts share the same records and differ only
 * by the prefix in Heard.
 */
namespace Pellivane.Engine.Tests;

/// <summary>Writes down the contacts of its object, as in "begin floor" or "trigger end coin".</summary>
sealed class Witness : Component
{
    public List<string> Heard { get; } = [];
    public List<Contact> Begins { get; } = [];
    /// <summary>
    /// Counts solid and trigger stays together, so a test that has both cannot tell them apart
    /// here.
    /// </summary>
    public int Stays { get; private set; }
    public Action<Contact>? OnBegin { get; init; }

    protected override void OnContactBegin(Contact contact) => Begin("begin", contact);

    protected override void OnContactStay(Contact contact) => Stays++;

    protected override void OnContactEnd(Contact contact) => Heard.Add($"end {contact.Other.Name}");

    protected override void OnTriggerBegin(Contact contact) => Begin("trigger begin", contact);

    protected override void OnTriggerStay(Contact contact) => Stays++;

    protected override void OnTriggerEnd(Contact contact) => Heard.Add($"trigger end {contact.Other.Name}");

    void Begin(string what, Contact contact)
    {
        Heard.Add($"{what} {contact.Other.Name}");
        Begins.Add(contact);
        // Runs last, so a callback that changes the world finds this contact already written down.
        OnBegin?.Invoke(contact);
    }
}
