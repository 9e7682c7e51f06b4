/*
 * Maps scene names to the methods that build them, for PartyApp to hand to the App when its caller
 * supplies no catalog. Fixed scenes are listed by hand, while games come from GameList, so a game
 * added there gets both its scene and its gallery entry.
 */
using Party.Games.Game07ProPassengers;
using Party.GrownUps.Onboarding;
using Party.Shell.Gallery;
using Party.Shell.MainMenu;
using Quorvik.MoreApps;
using QuorvikUtils.QVToolkitAppIntegration.ForParents;

namespace Party.Boot;

/// <summary>Every scene of the app, by the name that it is loaded under.</summary>
public static class SceneList
{
    public static SceneCatalog Create()
    {
        var scenes = new SceneCatalog
        {
            [IntroSet.Name] = IntroSet.Build,
            [OnboardingScene.Name] = OnboardingScene.Build,
            [MainMenuScene.Name] = MainMenuScene.Build,
            [ForParentsScene.Name] = ForParentsScene.Build,
            [GalleryScene.Name] = BuildGallery,
            [ShelfScene.Name] = ShelfStaging.BuildScene,
            [Game7ProScene.Name] = Game7ProScene.Build,
        };
        foreach (var game in GameList.All) scenes[game.SceneName] = game.Build;
        return scenes;
    }

    /// <summary>
    /// Wraps the gallery's builder to fit the catalog's shape; the icons are gathered when the
    /// gallery is built, not when the catalog is.
    /// </summary>
    private static void BuildGallery(SceneNode scene) =>
        GalleryScene.Build(scene, [.. GameList.All.Select(game => new GalleryEntry(game.Number, game.Assets.Rig("icon")))]);
}
