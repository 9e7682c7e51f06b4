namespace Party.GrownUps.Widgets;

/// <summary>A named look for letters.</summary>
public sealed record FontMaterial(string Name, Colour Ink);

/// <summary>Puts a label's own material back when a change of language has given it a copy under a similar name.</summary>
public sealed class LetterixMaterialPresetFixer : Component
{
    public required List<FontMaterial> _originals;
    public int _materialNamePrefixLength = 10;

    /// <summary>The material that the label on this node wears.</summary>
    public required FontMaterial Material
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Wear();
        }
    }

    protected override void OnCreated()
    {
        Fix();
        Node.Require<LocalisedText>().Localised += FixOnNextFrame;
    }

    protected override void OnEnabled() => Wear();

    protected override void OnDestroyed() => Node.Get<LocalisedText>()?.Localised -= FixOnNextFrame;

    private void Wear() => Node.Require<Label>().Ink = Material.Ink;

    private void FixOnNextFrame() => Run(async () =>
    {
        await Wait.NextFrame();
        Fix();
    });

    private void Fix()
    {
        if (_originals.Exists(each => each.Name == Material.Name)) return;
        if (_originals.Find(each => PrefixOf(each) == PrefixOf(Material)) is not { } original) return;

        Material = original;
        Log.Info($"Set material {original.Name}");
    }

    private string PrefixOf(FontMaterial material) => material.Name[..Math.Min(material.Name.Length, _materialNamePrefixLength)];
}
