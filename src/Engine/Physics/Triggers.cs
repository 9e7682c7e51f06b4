/*
 * Tells nodes when colliders begin or cease to touch. Detect first gathers this frame's contacts,
 * then reports those that are gone, then those that are new. Handlers run only in the two reports,
 * after the walk over Collider.Running, so they may switch colliders on or off without disturbing
 * it.
 */
namespace Engine.Physics;

/// <summary>Compares the overlaps of triggers with those of the frame before, after the tweens have moved things.</summary>
internal sealed class Triggers
{
    private static readonly RunLocal<Triggers> _current = new(() => new Triggers());

    private List<Contact> _before = [];
    private List<Contact> _now = [];

    public static void Detect()
    {
        var triggers = _current.Value;
        triggers.FindContacts();
        triggers.ReportExits();
        triggers.ReportEntries();
    }

    private void FindContacts()
    {
        (_before, _now) = (_now, _before);
        // After the swap this is the list from two frames ago, emptied for reuse.
        _now.Clear();
        foreach (var trigger in Collider.Running)
        {
            if (!trigger.IsTrigger) continue;

            foreach (var other in Collider.Running)
            {
                if (other.Node == trigger.Node || !trigger.Overlaps(other)) continue;

                // The sum grows when either collider is switched on again. A pair with counts 1
                // and 1 gives 2, then 3 after one restarts, so it is reported as left and entered
                // anew.
                var contact = new Contact(trigger, other, trigger.TimesEnabled + other.TimesEnabled);
                // Two triggers find each other from both sides; only the first find is kept, so
                // each node hears once.
                if (!contact.IsIn(_now)) _now.Add(contact);
            }
        }
    }

    private void ReportExits()
    {
        foreach (var contact in _before)
        {
            if (!contact.IsIn(_now)) contact.Report(static (target, other) => target.OnTriggerLeft(other));
        }
    }

    private void ReportEntries()
    {
        // Stepping back after a removal keeps the next contact from being skipped. A removed
        // contact is missing from the next frame's _before, so no exit follows an entry that was
        // not reported.
        for (var i = 0; i < _now.Count; i++)
        {
            var contact = _now[i];
            if (contact.IsIn(_before)) continue;

            // An earlier handler may have taken one of the two away, and then it must not be caught a second time.
            if (!contact.Trigger.IsPresent || !contact.Other.IsPresent) _now.RemoveAt(i--);
            else contact.Report(static (target, other) => target.OnTriggerEntered(other));
        }
    }

    private readonly record struct Contact(Collider Trigger, Collider Other, int TimesEnabled)
    {
        public bool IsIn(List<Contact> contacts) =>
            contacts.Contains(this) || contacts.Contains(this with { Trigger = Other, Other = Trigger });

        public void Report(Action<ITriggerTarget, Collider> call)
        {
            Trigger.Node.Send(Other, call);
            Other.Node.Send(Trigger, call);
        }
    }
}
