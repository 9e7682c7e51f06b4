using System.Text.Json;

namespace ParentalGateMathUtils;

/// <summary>Puts the gate's title, in the current language, into the label on its node.</summary>
public sealed class ParetalGateTitle : Component
{
    // Arabic and Hebrew are stored as they are seen, from left to right.
    private static readonly Dictionary<string, string> quitGameLocalization =
        JsonSerializer.Deserialize<Dictionary<string, string>>(BuiltIn.Assets.Text("Toolkit/Gate/gate-titles.json"))!;

    public static string GetDefaultLanguageQuitTitle() =>
        quitGameLocalization.GetValueOrDefault(Localiser.Current.Code) ?? quitGameLocalization["en"];

    public void LocalizeTitle()
    {
        var label = Node.Require<Label>();
        label.Text = GetDefaultLanguageQuitTitle();
        label.InDisplayOrder = Localiser.Current.Code is "ar" or "he";

        // Wrapping such a text would put its end on the first line.
        label.Wraps = !label.InDisplayOrder;
    }
}
