using System.Diagnostics;

namespace Playtest.Playing;

/// <summary>What the run holds while it rests in the gallery.</summary>
public sealed record Footprint(double ManagedMb, double ResidentMb, int Nodes, int Tweens, int Sounds)
{
    private const double Megabyte = 1 << 20;

    /// <summary>
    /// Room for the run's own notes, which grow with each game, and for the heap and the pages that the system lends and
    /// takes back.
    /// </summary>
    private const double ManagedSlackMb = 1, ResidentSlackMb = 16;

    public static Footprint Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new(
            GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
            process.WorkingSet64 / Megabyte,
            Stage.CountNodes(),
            Tween.Count,
            Mixer.Playbacks.Count(playback => playback.IsPlaying));
    }

    /// <summary>Says what grew beyond its slack, if anything did.</summary>
    public string? GrowthSince(Footprint first)
    {
        var (managed, resident) = (ManagedMb - first.ManagedMb, ResidentMb - first.ResidentMb);
        (bool HasGrown, string Text)[] checks =
        [
            (managed > ManagedSlackMb, Invariant($"managed memory grew {managed:0.0} MB")),
            (resident > ResidentSlackMb, Invariant($"resident memory grew {resident:0} MB")),
            (Nodes > first.Nodes, $"nodes went from {first.Nodes} to {Nodes}"),
            (Tweens > first.Tweens, $"tweens went from {first.Tweens} to {Tweens}"),
            (Sounds > first.Sounds, $"playing sounds went from {first.Sounds} to {Sounds}"),
        ];
        var grown = checks.Where(check => check.HasGrown).Select(check => check.Text).ToList();
        return grown.Count == 0 ? null : string.Join(", ", grown);
    }

    public override string ToString() => Invariant(
        $"managed {ManagedMb:0.0} MB, resident {ResidentMb:0} MB, {Nodes} nodes, {Tweens} tweens, {Sounds} sounds playing");

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
