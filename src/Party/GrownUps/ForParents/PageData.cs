namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <param name="Name">The term of the page's entry in the menu.</param>
/// <param name="MenuIcon">Its size is the entry's size too.</param>
/// <param name="Content">Builds the page, with a set-up component on its root.</param>
public sealed record PageData(string Name, Picture MenuIcon, Func<UiNode> Content)
{
    /// <summary>While this is false, the page's entry is left out of the menu.</summary>
    public Func<bool> HasContent { get; init; } = () => true;
}
