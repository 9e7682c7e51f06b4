namespace Engine.Localisation;

/// <summary>Keeps the <see cref="Label"/> on its node showing a term in the current language.</summary>
public sealed class LocalisedText : Component
{
    /// <summary>Raised after the label got its text.</summary>
    public event Action? Localised;

    public required string Term
    {
        get;
        set
        {
            field = value;
            Localise();
        }
    }

    internal void Localise()
    {
        if (!IsRunning) return;

        Node.Require<Label>().Text = Localiser.Translate(Term);
        Localised?.Invoke();
    }

    protected override void OnEnabled() => Localise();
}
