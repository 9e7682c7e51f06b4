using QVToolkitUIElements.UIKit;
using static Quorvik.MoreApps.AShelfItem;

namespace Quorvik.MoreApps;

/// <summary>The shelf as a page of the grown-up area. That lies behind the gate, so its entries open at once.</summary>
public sealed class ShelfForParents : Component
{
    public required ShelfItemMoldex smallBannerMoldex;
    public required AShelfItem bigBannerMoldex;
    public required UiNode allGames;
    public SceneNode? loadingLayer;

    /// <summary>Whether the page would have an app to show.</summary>
    public static bool HasApps => ShelfData.GetActiveAppsForShelf().Count > 0;

    public IReadOnlyList<ShelfData.ShelfItemInfo> shelfItems { get; private set; } = [];

    public void LoadAllShelfItems()
    {
        foreach (var (index, app) in shelfItems.Index())
        {
            if (index == 0) Run(() => LoadImageAndSetup(app, ItemType.BigBanner));
            else LoadImageAndSetupWithTexture(app, ItemType.SmallBanner);
        }
    }

    /// <summary>Leaves the picture for the next frame, so that opening the page does not wait for it.</summary>
    public async Task LoadImageAndSetup(ShelfData.ShelfItemInfo app, ItemType itemType)
    {
        await Wait.NextFrame();
        LoadImageAndSetupWithTexture(app, itemType);
    }

    public void LoadImageAndSetupWithTexture(ShelfData.ShelfItemInfo app, ItemType itemType)
    {
        var picture = ShelfEntries.LoadPicture(app, itemType);
        Log.Info(picture is null ? "TEXTURE NOT FOUND" : "TEXTURE LOADED");
        if (picture is null) return;

        var entry = itemType == ItemType.BigBanner ? bigBannerMoldex : smallBannerMoldex(allGames);
        entry.Show(app, picture, itemType, (canOpenApp, _, bundleId, url) => ShelfEntries.Open(canOpenApp, bundleId, url));
    }

    /// <summary>An upright phone gets one column of large entries, as on the more-apps screen, so that they can be read.</summary>
    public void SetUpLayout()
    {
        if (allGames.Get<GridLayout>() is not { } grid) return;

        if (Adjuster.IsVerticalPhone) grid.UseOneColumn();
        else grid.UseTwoColumns();
    }

    public void OnCloseButtonPresses()
    {
        ShelfData.OnCloseForParents(shelfItems.FirstOrDefault()?.bundleId);
        Stage.Load("MainMenu");
    }

    protected override void OnFirstFrame()
    {
        loadingLayer?.Active = false;
        SetUpLayout();
        shelfItems = ShelfData.ShelfRotationLogic();
        if (shelfItems.Count > 0) LoadAllShelfItems();
        else Stage.FindNode("ShelfData")?.Get<ShelfData>()?.StartLoad();
    }
}
