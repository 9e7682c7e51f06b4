/*
 * Builds the scene with both layouts in it and one component that later picks between them. Each
 * layout is a canvas with white paper, a box for the pages and a fade sheet on top. Its pages are
 * not built here: the view keeps two functions and calls them once it is chosen. Those functions
 * reach WelcomeSet and CommentsSet, which come back to AddPage and AddFriend for their shared
 * parts.
 */
using Party.Cast;

namespace Party.GrownUps.Onboarding;

/// <summary>The first run's two pages, upright for a phone and wide for a tablet.</summary>
public static class OnboardingScene
{
    public const string Name = "Onboarding";

    internal static AssetFolder Assets { get; } = BuiltIn.In("GrownUps/Onboarding");

    public static void Build(SceneNode scene)
    {
        scene.AddTouchInput();
        scene.AddChildWith(new OnboardingLifetimeScope
        {
            _onboardingViewPhone = AddView(scene, "Phone", upright: true),
            _onboardingViewTablet = AddView(scene, "Tablet", upright: false),
            _onboardingData = new OnboardingData(UiStyle.Click, CastAssets.Tune("menu")),
        });
    }

    /// <summary>A hidden page: the sheet that slides, and on it a set of fixed size that is never cut off.</summary>
    internal static (UiNode Root, UiNode Sheet, UiNode Set) AddPage(this UiNode pages, string name, bool upright)
    {
        var root = pages.AddBox(name).Fill();
        // The new box is already counted, so the first page gets order 1 and the second 2, both
        // below the fade's 10. The canvas stays off until PageView shows the page.
        root.Add(new UiCanvas { Order = pages.Children.Count, Enabled = false });
        var sheet = root.AddSheet("Sheet", Palette.Cream).Box();
        sheet.Add(new Clip());
        var set = sheet.AddBox("Set", upright ? (1080, 1840) : (1440, 1080));
        // Goes on the sheet because it measures the node it sits on, and scales the set inside.
        sheet.Add(new ShrinkToFit(set));
        return (root, sheet, set);
    }

    /// <summary>One of the cast, who giggles when touched.</summary>
    internal static Actor AddFriend(this UiNode set, Character character, Vec feet, float scale, string clip = "idle")
    {
        var rig = set.AddUiRig(character.Rig, feet, scale: scale);
        rig.CatchesTouches = true;
        rig.LoopOutOfStep(clip);
        return rig.Node.Add(new Actor(character, rig));
    }

    private static OnboardingView AddView(SceneNode scene, string name, bool upright)
    {
        var canvas = scene.AddCanvas(name, order: 0);
        // Stays off until OnboardingLifetimeScope activates the layout it chose.
        canvas.Root.Active = false;
        canvas.Root.AddSheet("Paper", Colour.White);
        var pages = canvas.Root.AddBox("Pages").Fill();
        var fade = canvas.Root.AddSheet("Fade", Colour.White);
        fade.Node.Add(new UiCanvas { Order = 10 });
        return canvas.Root.Add(new OnboardingView
        {
            WelcomePageView = parent => WelcomeSet.Build(parent, upright),
            CommentsPageView = parent => CommentsSet.Build(parent, upright),
            ViewInstances = new OnboardingViewInstances(canvas, pages, fade),
        });
    }

    private sealed class ShrinkToFit(UiNode set) : Component
    {
        protected override void OnResized()
        {
            var room = this.Box().Size;
            // Takes the tighter of the two ratios and never enlarges. A 1080 by 1840 set in a 1080
            // by 1600 room gets min(1, 1, 0.87), so 0.87 both ways; in a 1200 by 2000 room it
            // stays at 1.
            set.LocalScale = Vec.All(Math.Min(1, Math.Min(room.X / set.Size.X, room.Y / set.Size.Y)));
        }
    }
}
