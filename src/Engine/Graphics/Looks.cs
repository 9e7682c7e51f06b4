namespace Engine.Graphics;

/// <summary>
/// Counts the changes to what drawing and layout read. Whatever a drawable's look or a node's place depends on reports
/// here when its value changes, so that a frame in which nothing was set need be neither laid out nor taken down again.
/// </summary>
internal static class Looks
{
    /// <summary>Where the count of this thread's run stands, to compare with a later stamp.</summary>
    public static (App Run, int Changes) Stamp
    {
        get
        {
            var run = App.Current;
            return (run, run.LookChanges);
        }
    }

    public static void Changed()
    {
        if (App.Running is { } run) run.LookChanges++;
    }

    /// <summary>Sets a field that drawing or layout reads, reporting it if the value changed.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;

        field = value;
        Changed();
    }
}
