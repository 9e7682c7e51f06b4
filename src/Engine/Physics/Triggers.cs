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
                if (other.Node != trigger.Node && !Has(_now, trigger, other) && trigger.Overlaps(other)) _now.Add((trigger, other));
            }
        }

        Report(_before, except: _now, static (target, other) => target.OnTriggerLeft(other));
        Report(_now, except: _before, static (target, other) => target.OnTriggerEntered(other));
    }

    private static bool Has(List<(Collider, Collider)> pairs, Collider a, Collider b) => pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static void Report(List<(Collider, Collider)> pairs, List<(Collider, Collider)> except, Action<ITriggerTarget, Collider> call)
    {
        foreach (var (trigger, other) in pairs)
        {
            if (Has(except, trigger, other)) continue;

            trigger.Node.Send(other, call);
            other.Node.Send(trigger, call);
        }
    }
}
