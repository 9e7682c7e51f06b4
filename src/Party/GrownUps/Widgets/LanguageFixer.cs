namespace Party.GrownUps.Widgets;

/// <summary>Applies a fix when it starts, and again after every change of language.</summary>
public abstract class LanguageFixer : Component
{
    /// <summary>Whether the first fix waits for the first frame, when the whole scene is there.</summary>
    protected virtual bool StartsOnFirstFrame => false;

    protected Label Label => Node.Require<Label>();

    internal static bool LanguageIs(string name) => Localiser.Current.Name.Contains(name, StringComparison.OrdinalIgnoreCase);

    protected abstract void Fix();

    protected override void OnCreated()
    {
        if (!StartsOnFirstFrame) Begin();
    }

    protected override void OnFirstFrame()
    {
        if (StartsOnFirstFrame) Begin();
    }

    protected override void OnDestroyed() => Localiser.Changed -= Fix;

    private void Begin()
    {
        Localiser.Changed += Fix;
        Fix();
    }
}
