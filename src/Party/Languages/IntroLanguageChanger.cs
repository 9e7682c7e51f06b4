/*
 * Waits two frames after start-up, then maps the device's language tag to a language and selects
 * it. OnLocalize, which also runs at every change of language, swaps certain names for others.
 */
using QVToolkitUtilities.NativeBindings;

namespace Party.Languages;

/// <summary>Corrects the current language after start-up, for devices that are set to Filipino or Chinese.</summary>
public sealed class IntroLanguageChanger : Component
{
    protected override void OnCreated() => Localiser.Changed += OnLocalize;

    protected override void OnFirstFrame() => RunStepped(FollowDeviceAsync);

    protected override void OnDestroyed() => Localiser.Changed -= OnLocalize;

    private static async Task FollowDeviceAsync()
    {
        await Wait.NextFrame();
        await Wait.NextFrame();

        var tag = MyNativeBindings.GetPrefferedLanguage();
        // "zh-Hant-HK" matches zh-HK and selects zh-TW, while "zh-Hans-HK" meets neither Chinese
        // case and leaves the language alone.
        if (tag.Contains("fil", StringComparison.OrdinalIgnoreCase)) Localiser.Select("Filipino");
        else if (tag.Matches("zh-HK") && !tag.Matches("zh-Hans")) Localiser.Select("zh-TW");
        else if (tag.Matches("zh-CN") && !tag.Matches("zh-Hant")) Localiser.Select("zh-CN");
        // Called by hand as well, since it may be that no case above applied and nothing was
        // selected.
        OnLocalize();
    }

    private static void OnLocalize()
    {
        if (Localiser.Current.Name is "Bulgarian") Localiser.Select("Bulgariaa");
        else if (Localiser.Current.Name is "Filipino" or "Fillipino") Localiser.Select("Tagalog");
    }
}
