namespace Party.Languages;

/// <summary>Shows how a button picks a language and a picture follows it.</summary>
public sealed class LocaleSample : Component
{
    public required UiImage tempImage;

    public void OnButtonPressed(string code)
    {
        Locale.SetShortCode(code);
        var path = Locale.LocalizedPathForResources("parental_gate_title");
        Log.Info(path);
        tempImage.Picture = Locale.Resources.Picture(path);
    }
}
