/*
 * Assembles the area's scene. Build creates the content objects, the page descriptions and the
 * settings, and AddArea then makes the node tree with its controller and menu. Back in Build, the
 * web requester's callbacks are tied to the controller, which is what lets server replies reach
 * the pages. The content objects are the link between the two sides: pages are built from them,
 * and the controller fills them.
 */
using Party.GrownUps.Theme;
using Quorvik.MoreApps;
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;
using QuorvikUtils.QVToolkitUtilities.ForParents;
using QVToolkitUIElements.UIKit;
using QVToolkitUtilities.AppUtils.Orrim;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>The grown-up area: a menu, and beside it or beneath its title bar, one scrolling page.</summary>
public static class ForParentsScene
{
    public const string Name = "ForParents";

    public static void Build(SceneNode scene)
    {
        // These same instances go to the page builders and to the controller; separate ones would
        // leave the pages without the server's text.
        var (home, products, faq) = (new HomeContent(), new ProductsContent(), new FaqContent());
        var downloads = new DownloadsContent
        {
            Heading = Localiser.Translate("parents-downloads-heading"),
            Paragraph = Localiser.Translate("parents-downloads-text"),
        };
        // HasContent is a function because the promos may arrive later: the controller asks again
        // after each content update.
        var promos = Page("products", () => ProductsPage.Build(products)) with { HasContent = () => products.Promos.Count > 0 };
        var moreApps = Page("more-apps", BuildMoreAppsPage) with { HasContent = () => ShelfForParents.HasApps };
        // The menu items are built in this order.
        PageData[] pages =
        [
            Page("about", () => AboutPage.Build(home)),
            promos,
            Page("faq", () => FaqPage.Build(faq)),
            Page("downloads", () => DownloadsPage.Build(downloads)),
            Page("settings", SettingsPage.Build),
            moreApps,
        ];
        // _hasOwnOrientation makes the controller apply the default orientation record, which
        // allows all four ways up, and put the former setting back on leaving.
        var settings = new ForParentsSettings
        {
            ActivePage = pages[0],
            HasSFXSwitch = true,
            HasThematicModeToggle = true,
            ThematicEventSettings = ThematicEventSettings.FromAppSettings(),
            _hasOwnOrientation = true,
        };
        // The controller reads this list once, in OnCreated, so it must be filled by then. Pages
        // in it are not built at all.
        if (!settings.HasServer) settings.HiddenPages = [promos, moreApps];

        scene.AddTouchInput();
        var controller = AddArea(scene, settings, pages, [home, products, faq, downloads]);
        var requester = controller._webContentRequester;
        // One callback takes both the metadata and the content document; the controller tells them
        // apart by whether it already has a metadata hash.
        requester._onRequestSuccess = controller.CheckContentUpdate;
        requester._onRequestFail = controller.LoadExistContent;
        requester._onTextureRequestSuccess = controller.OnTextureDownloaded;
        // Added once the callbacks are in place, so that no reply can find them unset.
        requester.Node.Add(new ParentalMetaRequester { _defaultSettings = settings });
    }

    /// <summary>
    /// One short name yields several keys: "faq" gives the picture "menu-faq" and the name
    /// "parents-faq", which the controller also translates for the menu label.
    /// </summary>
    private static PageData Page(string name, Func<UiNode> build) =>
        new($"parents-{name}", PageKit.Art.Picture($"menu-{name}"), build);

    private static UiNode BuildMoreAppsPage()
    {
        var page = new UiNode("More Apps").Fill();
        page.Add(new MoreAppsSetup { _shelf = page.AddShelfPage() });
        return page;
    }

    private static ForParentsController AddArea(
        SceneNode scene, ForParentsSettings settings, PageData[] pages, IParentalContent[] contents)
    {
        var canvas = scene.AddCanvas("Canvas", order: 0).Node;
        canvas.AddSheet("Paper", Palette.Cream);
        var frame = canvas.AddBox("Frame").Fill().Mirrored();
        var area = frame.AddBox("Page Area");
        // Lets the page area take the room that the menu leaves in the frame.
        area.Add(new LayoutHints { Flex = (1, 1) });
        // A box of its own inside the area, because the frame's layout places the area while the
        // controller sets the insets of this one.
        var viewport = area.AddBox("Viewport").Fill().Mirrored();
        var window = viewport.AddSheet("Pages", Colour.Clear).Node;
        window.Add(new Clip());

        var node = scene.AddChild("For Parents");
        node.Add(new SoundPlayer());
        // The controller is looked up only on leaving, since it does not exist yet: it needs this
        // menu for its own creation.
        var menu = frame.AddMenu(leave: () => node.Require<ForParentsController>().OnBackButtonClick());
        var controller = node.Add(new ForParentsController
        {
            _settings = settings,
            _canvas = frame.Add(new StackLayout()),
            _menu = menu,
            _menuItemsContainer = menu._menuItemsContainer.Box(),
            _pagesContainer = window.Add(new ScrollView { Content = window.AddBox("Placeholder") }),
            _viewport = viewport,

            // It covers only the page, so a silent server never bars the way out.
            _preloader = viewport.AddPreloader(),
            _menuItemMoldex = MenuStaging.AddMenuItem,
            _webContentRequester = node.Add(new WebContentRequester()),
            _pagesData = pages,
            _pagesContent = contents,
        });

        // Adjusted is raised after the canvas has been fitted, so both handlers work with the new
        // scale, the controller's before the menu's.
        var adjuster = canvas.Add(new CanvasAdjuster());
        adjuster.Adjusted += controller.UpdateLayout;
        adjuster.Adjusted += menu.UpdateLayout;
        return controller;
    }
}
