using QVToolkitUtilities.NativeBindings;
using static Quorvik.MoreApps.AShelfItem;

namespace Quorvik.MoreApps;

/// <summary>Makes an empty entry in a grid.</summary>
public delegate AShelfItem ShelfItemMoldex(UiNode grid);

/// <summary>What the more-apps screen and the grown-ups' page do alike with their entries.</summary>
internal static class ShelfEntries
{
    public static Picture? LoadPicture(ShelfData.ShelfItemInfo app, ItemType itemType) =>
        ShelfCache.LoadPicture(itemType == ItemType.BigBanner ? app.banner : app.icon);

    /// <summary>An entry stays hidden until it has an app.</summary>
    public static void Show(
        this AShelfItem entry, ShelfData.ShelfItemInfo app, Picture picture, ItemType itemType, ShelfItemClickDelegate onClick)
    {
        entry.SetItemInfo(picture, app);
        entry.SetItemType(itemType);
        entry.OnItemClick += onClick;
        entry.Node.Active = true;
    }

    public static void Open(bool canOpenApp, string bundleId, string url)
    {
        if (!ShelfExtensions.IsPackageName(bundleId))
        {
            Log.Error($"'{bundleId}' is not a package name and is not opened.");
            return;
        }

        if (!canOpenApp && url.Length == 0) return;

        ShelfData.OnNotInstalledAppHasOpened(bundleId);

        // The only app that counts as installed is this one, which is open already.
        if (!canOpenApp) MyNativeBindings.OpenURL($"market://details?id={bundleId}");
    }
}
