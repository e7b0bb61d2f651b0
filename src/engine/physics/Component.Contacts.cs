namespace Pellivane.Engine;

// Contacts are reported after each step, to both sides: to the collider's node, and to its body's if that is another.
// Every begin has its end, even when the touch ends because one side was switched off, and the side that is off hears it too.
public abstract partial class Component
{
    /// <summary>Two solid colliders have met. At least one of them belongs to a dynamic body.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>They still touch, in each step after the first.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>A trigger and another collider have come to overlap. At least one has a body, of any kind.</summary>
    protected virtual void OnTriggerBegin(Contact contact) { }

    /// <summary>They still overlap, in each step after the first.</summary>
    protected virtual void OnTriggerStay(Contact contact) { }

    protected virtual void OnTriggerEnd(Contact contact) { }

    internal void Hear(TouchPhase phase, bool trigger, in Contact contact)
    {
        try
        {
            switch (phase)
            {
                case TouchPhase.Begin when trigger: OnTriggerBegin(contact); break;
                case TouchPhase.Stay when trigger: OnTriggerStay(contact); break;
                case TouchPhase.End when trigger: OnTriggerEnd(contact); break;
                case TouchPhase.Begin: OnContactBegin(contact); break;
                case TouchPhase.Stay: OnContactStay(contact); break;
                case TouchPhase.End: OnContactEnd(contact); break;
            }
        }
        catch (Exception fault)
        {
            Faults.Report(fault, this);
        }
    }
}
