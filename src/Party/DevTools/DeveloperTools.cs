/*
 * Assembles the developer tools on its own node in the first frame, and offers their actions to
 * the debug console. Actions are listed in the order in which they are first offered, so the order
 * of calls here is also the order of the buttons. The view comes last because it needs the
 * finished array of screenshoters.
 */
using Party.DevTools.CharacterSets;
using Quorvik.AgeVerification.DebugTools;
using Quorvik.Konsole;
using Quorvik.orrim_utils;
using Quorvik.ScreenshotsService;

namespace Party.DevTools;

/// <summary>Puts the debug console and its tools on a node that lasts for the whole run.</summary>
public sealed class DeveloperTools : Component
{
    protected override void OnFirstFrame()
    {
        Node.KeepAcrossScenes();
        OfferLanguages();
        MultiLanguageScreenshoter[] screenshoters =
            [Node.Add(new LocalizationScreenshoter()), Node.Add(new SceneReloadScreenshoter())];
        // Must follow the screenshoters: it collects those on its node once, when it is created.
        Node.Add(new LocalizationScreenshotUiUpdater());
        foreach (var each in screenshoters) DebugConsole.Offer(each.DebugConsoleName, each.CreateScreenshotsInEditor);
        OfferCharacterSets();
        Node.Add(new AmazonAgeDebugMenu());
        Node.Add(new GoogleAgeDebugMenu());
        Node.Add(new IOSAgeDebugMenu());
        var view = Node.Add(new DebugConsoleView { screenshoters = screenshoters });
        DebugConsole.Offer("Frame rate in the corner", view.ToggleFrameRate);
        DebugConsole.Offer("Restart the scene (press twice)", view.RestartScene);
    }

    private void OfferLanguages()
    {
        // The checker gets a child node of its own because it destroys its node unless
        // isDeveloperRun is set. The initialiser sets the flag before the checker's first frame.
        var checker = Node.AddChildWith(new KonsoleChangeLanguage()).Node.Add(new LocalizationChecker { isDeveloperRun = true });
        DebugConsole.Offer("Next language (F)", checker.SwitchToNextLanguage);
        DebugConsole.Offer("Previous language (D)", checker.SwitchToPreviosLanguage);
    }

    private void OfferCharacterSets()
    {
        var generator = Node.Add(new FontsGenerationService());
        DebugConsole.Offer("Write each font's characters", () =>
        {
            // The groups must exist before the sets are written. The first press fills them, and
            // later presses reuse them.
            generator.EditorTryUpdateFonts();
            generator.EditorModifyStaticFonts();
        });
    }
}
