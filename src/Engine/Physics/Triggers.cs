namespace Engine.Physics;

/// <summary>Compares the overlaps of triggers with those of the frame before, after the tweens have moved things.</summary>
internal sealed class Triggers
{
    private static readonly RunLocal<Triggers> _current = new(() => new Triggers());

    private List<(Collider Trigger, Collider Other)> _before = [];
    private List<(Collider Trigger, Collider Other)> _now = [];

    public static void Detect() => _current.Value.Compare();

    private void Compare()
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        foreach (var trigger in Collider.Running)
        {
            if (!trigger.IsTrigger) continue;

            foreach (var other in Collider.Running)
            {
                if (other.Node != trigger.Node && !Has(_now, trigger, other) && trigger.Overlaps(other))
                {
                    _now.Add((trigger, other));
                }
            }
        }

        ReportExits();
        ReportEntries();
    }

    private void ReportExits()
    {
        foreach (var (trigger, other) in _before)
        {
            if (!Has(_now, trigger, other)) Report(trigger, other, static (target, other) => target.OnTriggerLeft(other));
        }
    }

    private void ReportEntries()
    {
        for (var i = 0; i < _now.Count; i++)
        {
            var (trigger, other) = _now[i];
            if (Has(_before, trigger, other)) continue;

            // An earlier handler may have taken one of the two away, so that a thing is not caught twice.
            if (!trigger.IsPresent || !other.IsPresent) _now.RemoveAt(i--);
            else Report(trigger, other, static (target, other) => target.OnTriggerEntered(other));
        }
    }

    private static bool Has(List<(Collider, Collider)> pairs, Collider a, Collider b) =>
        pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static void Report(Collider trigger, Collider other, Action<ITriggerTarget, Collider> call)
    {
        trigger.Node.Send(other, call);
        other.Node.Send(trigger, call);
    }
}
