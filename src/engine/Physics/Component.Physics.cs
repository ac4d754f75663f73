namespace Kestrune.Engine;

// These reach the components on a collider's object and, for a solid collider, those on its body's object.
public abstract partial class Component
{
    /// <summary>Once per pair of bodies, with the whole blow.</summary>
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>Every later step of the contact, unless both sides sleep.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>On both sides, once per body: when the first of its solid colliders enters. A trigger counts on its own.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every step inside, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other side was switched off or destroyed while inside.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Tells one side of a contact or, without a <paramref name="contact"/>, of a visit to a trigger.</summary>
    internal static void Tell(Collider own, Component party, TouchPhase phase, Collider other, Contact? contact = null)
    {
        TellAll(party.Owner);
        if (own.Owner != party.Owner)
            TellAll(own.Owner);

        void TellAll(SceneObject receiver)
        {
            // A callback may add components, so the span is taken afresh.
            for (var i = 0; i < receiver.Components.Length; i++)
                receiver.Components[i].Hear(phase, other, contact);
        }
    }

    private void Hear(TouchPhase phase, Collider other, Contact? contact)
    {
        if (!IsRunning)
            return;
        try
        {
            switch (phase, contact)
            {
                case (TouchPhase.Enter, null):
                    OnTriggerEnter(other);
                    break;
                case (TouchPhase.Stay, null):
                    OnTriggerStay(other);
                    break;
                case (TouchPhase.Exit, null):
                    OnTriggerExit(other);
                    break;
                case (TouchPhase.Enter, not null):
                    OnContactEnter(contact);
                    break;
                case (TouchPhase.Stay, not null):
                    OnContactStay(contact);
                    break;
                case (TouchPhase.Exit, not null):
                    OnContactExit(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
