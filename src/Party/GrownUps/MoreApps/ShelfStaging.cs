/*
 * Builds the shelf's node trees in code and ties them to the components that run them. The button
 * gets a canvas of its own, and the grown-ups' page is a scrolling column inside a given box. For
 * the screen, BuildScene makes both designs, each a switched-off canvas with its own ShelfScene,
 * and a ShelfSceneController that switches one of them on. The page and the column design share
 * AddColumn, so a change there shows in both.
 */
using Party.Cast;

namespace Quorvik.MoreApps;

/// <summary>The shelf's three faces: the button, the screen, and the page for the grown-up area.</summary>
public static class ShelfStaging
{
    /// <summary>
    /// The width a column is laid out at. ColumnFitter divides by it, and the grid sizes in
    /// UseTwoColumns and UseOneColumn are made to fit it.
    /// </summary>
    private const float ColumnWidth = 1088;

    private static readonly Vec _wideBanner = (1038, 570);

    /// <summary>A canvas whose button rises out of a slot in the top right corner.</summary>
    public static ShelfCanvasController AddShelfButton(this SceneNode parent, int order)
    {
        const float Height = 260;
        var canvas = parent.AddCanvas("Shelf Canvas", order).Node;
        // The slot clips its content, so the button cannot be seen while it lies below.
        var slot = canvas.AddBox("Slot", (Height, Height), (-120, -80), Anchors.TopRight);
        slot.Add(new Clip());

        // Starts a full height below the slot and inactive, until the controller's first slide
        // switches it on. The pivot at the middle of the lower edge keeps its foot in place when
        // the controller scales it.
        var button = slot.AddBox("Shelf Button", (220, Height), (0, -Height), Anchors.Bottom);
        (button.Pivot, button.Active) = ((0.5f, 0), false);
        var tile = button.AddBox("Tile", (208, 208), (0, 112), Anchors.Bottom);
        tile.AddPlate("Shadow", Palette.Ink.WithAlpha(0.12f), radius: 54, new Insets(0, 8, 0, -8));
        tile.AddPlate("Frame", Colour.White, radius: 54);

        var controller = canvas.Add(new ShelfCanvasController
        {
            shelfButtonRectTransform = button,
            image = tile.AddBox("Icon").Fill(Insets.All(12)).Add(new UiImage { Fit = ImageFit.Cover, CornerRadius = 42 }),

            // As high as the button, which hides by this height; the picture keeps its shape in the middle of it.
            badge = tile.AddBox("Badge", (100, Height), (12, -20), Anchors.TopLeft).Add(new UiImage { CatchesTouches = false }),
        });
        tile.Add(new UiButton()).WhenClicked(controller.OnShelfButtonPressed);
        return controller;
    }

    /// <summary>Fills the page with a list that scrolls and follows its width. It loads when first shown.</summary>
    public static ShelfForParents AddShelfPage(this UiNode page)
    {
        var window = page.AddBox("More Apps").Fill();
        window.Add(new Clip());
        var column = window.AddColumn(margin: 24);
        // The column keeps its fixed layout width and is zoomed as a whole when the page changes
        // size.
        window.Add(new ColumnFitter { Column = column });

        var banner = column.AddBannerCard(_wideBanner, rich: true);
        return window.Add(new ShelfForParents
        {
            bigBannerMoldex = banner,
            allGames = column.AddGrid().Box(),
            smallBannerMoldex = cells => cells.AddSmallCard(rich: true),
        });
    }

    public static void BuildScene(SceneNode scene)
    {
        AddBackdrop(scene);
        scene.AddTouchInput();
        scene.AddChildWith(new ShelfSceneController
        {
            iphoneLandscapeDesign = AddSideBySideDesign(scene),
            notIphoneLandscapeDesign = AddColumnDesign(scene),
        });
    }

    /// <summary>
    /// The widths add up to the whole column: 25 + 507 + 24 + 507 + 25 = 1088. A wider cell needs a
    /// smaller gap or padding.
    /// </summary>
    internal static void UseTwoColumns(this GridLayout grid) =>
        (grid.Columns, grid.CellSize, grid.Spacing, grid.Padding) = (2, (507, 210), (24, 13), Insets.Sides(25, 0));

    /// <summary>
    /// 80 + 920 + 80 = 1080, which stays within the column's 1088.
    /// </summary>
    internal static void UseOneColumn(this GridLayout grid) =>
        (grid.Columns, grid.CellSize, grid.Spacing, grid.Padding) = (1, (920, 338), (24, 40), Insets.Sides(80, 0));

    private static void AddBackdrop(SceneNode scene)
    {
        var sky = scene.AddCanvas("Backdrop", order: 0).Node;
        sky.AddSheet("Sky", Palette.Blue.Pastel);
        foreach (var (prop, x, y) in (ReadOnlySpan<(string, float, float)>)[
            ("cloud", 0.04f, 0.86f), ("cloud", 0.97f, 0.56f), ("cloud", 0.1f, 0.04f),
            ("balloon-yellow", 0.045f, 0.42f), ("balloon", 0.955f, 0.16f)])
        {
            // Faint clouds do not run into the white cards.
            sky.AddImage(CastAssets.Prop(prop), anchors: Anchors.At(x, y)).Alpha = prop == "cloud" ? 0.45f : 1;
        }
    }

    /// <summary>The banner stands still, and the list scrolls beside it.</summary>
    private static SceneNode AddSideBySideDesign(SceneNode scene)
    {
        const float Height = 720;
        // Three cards and the two gaps between them fill the height exactly: 3 × 228 + 2 × 18 =
        // 720. Further cards are reached by scrolling.
        Vec cell = (680, 228);
        // The row takes 1040 + 32 + 680 = 1752 of the 2100 units of reference width, which leaves
        // 348 for the sides.
        var canvas = scene.AddCanvas(ShelfScene.PhoneLandscapeCanvas, order: 1);
        (canvas.ScaledBy, canvas.ReferenceLength) = (Axis.Horizontal, 2100);

        var row = canvas.Node.AddBox("Row").Fill();
        row.AddStack(Axis.Horizontal, spacing: 32).RightToLeft = Localiser.Current.IsRightToLeft;
        var banner = row.AddBannerCard((1040, Height));
        var pane = row.AddBox("List", (cell.X, Height));
        var grid = pane.AddGrid();
        (grid.Columns, grid.CellSize, grid.Spacing) = (1, cell, (0, 18));
        pane.MakeScroll(grid.Box());

        // Only this design sets gridPane, because here an empty list would hold its place beside
        // the banner and push it off the middle.
        canvas.AddScreen(banner, grid).gridPane = pane;
        return canvas.Node;
    }

    /// <summary>The banner scrolls away above the list.</summary>
    private static SceneNode AddColumnDesign(SceneNode scene)
    {
        var canvas = scene.AddCanvas(ShelfScene.GeneralCanvas, order: 1);
        var column = canvas.Node.AddBox("Window").Fill().AddColumn(margin: DeviceInfo.IsDeviceLandscape() ? 40 : 300);
        // Both banners are built, and ShelfScene.SetUpLayout picks one: the wide one for a tablet
        // or a landscape screen, the narrow one for an upright phone. The other is never given an
        // app and so stays hidden.
        var wide = column.AddBannerCard(_wideBanner);
        var narrow = column.AddBannerCard((920, 640));
        canvas.AddScreen(narrow, column.AddGrid()).bigBannerIpad = wide;
        return canvas.Node;
    }

    private static ShelfScene AddScreen(this UiCanvas canvas, AShelfItem phoneBanner, GridLayout grid)
    {
        canvas.Node.Active = false;
        // The button is silent because OnCloseButtonPresses plays the click itself, also for the
        // back key; with a sound of its own a press would be heard twice.
        var close = canvas.Node.AddIconButton(UiStyle.CloseIcon, Palette.Red, 116, (-28, -28), Anchors.TopRight, silent: true);
        close.Box().Pivot = (1, 1);
        var screen = canvas.Node.Add(new ShelfScene
        {
            smallAppMoldex = cells => cells.AddSmallCard(),
            bigAppMoldex = cells => cells.AddSmallCard(),
            bigBannerIphone = phoneBanner,
            allGames = grid,
            closeBtn = close,
            clickSound = UiStyle.Click,
        });
        close.Clicked += screen.OnCloseButtonPresses;
        return screen;
    }

    private static UiNode AddColumn(this UiNode window, float margin)
    {
        // The height of 0 is only a start: FitToContent sets it from the content, and the pivot at
        // the top makes the column grow downwards.
        var column = window.AddBox("Column", (ColumnWidth, 0), anchors: Anchors.Top);
        column.AddStack(Axis.Vertical, spacing: 20).Padding = new Insets(0, margin, 0, 24);
        column.Add(new FitToContent { Height = true });
        column.Pivot = (0.5f, 1);
        window.MakeScroll(column);
        return column;
    }

    /// <summary>
    /// The stack only places its children and leaves their sizes alone, so each child has to bring
    /// its own width and height.
    /// </summary>
    private static StackLayout AddStack(this UiNode box, Axis direction, float spacing) => box.Add(new StackLayout
    {
        Direction = direction,
        Spacing = spacing,
        Alignment = (0.5f, 0.5f),
        SetsWidths = false,
        SetsHeights = false,
    });

    private static GridLayout AddGrid(this UiNode parent)
    {
        var box = parent.AddBox("All Games", anchors: Anchors.Top);
        box.Pivot = (0.5f, 1);
        box.Add(new FitToContent { Width = true, Height = true });
        // The cell size is left empty here, so whoever adds a grid must set it, by UseOneColumn,
        // UseTwoColumns or directly as the side-by-side design does.
        return box.Add(new GridLayout { CellSize = default, RightToLeft = Localiser.Current.IsRightToLeft });
    }

    private static void MakeScroll(this UiNode window, UiNode content)
    {
        // The clear image gives the window a surface to touch, so that a drag which starts between
        // the cards scrolls too.
        window.Add(new UiImage { Colour = Colour.Clear });
        window.Add(new ScrollView { Content = content });
    }

    private sealed class ColumnFitter : Component
    {
        private const float LargestZoom = 1.3f;

        public required UiNode Column { get; init; }

        /// <summary>
        /// Scales by the window's width over the column's: a window 544 wide gives 544 / 1088 =
        /// 0.5. From about 1414 on the zoom stays at 1.3, and the column no longer fills the width.
        /// </summary>
        protected override void OnResized() =>
            Column.LocalScale = Vec.All(Math.Clamp(this.Box().Size.X / ColumnWidth, 0, LargestZoom));
    }
}
