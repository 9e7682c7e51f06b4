using QVToolkitUtilities.AppUtils.Storage;

namespace OrrimUtils;

/// <summary>Small conversions and look-ups, and routines that change one node over time.</summary>
public static partial class ActionsUtils
{
    /// <summary>Named after the file, up to its first dot. None for a missing or damaged file.</summary>
    public static Picture? LoadPNG(string filePath) => AppStorage.ReadPicture(filePath, Path.GetFileName(filePath).Split('.')[0]);

    public static List<T> ShuffleList<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var drawn = Dice.Range(i, list.Count);
            (list[i], list[drawn]) = (list[drawn], list[i]);
        }

        return list;
    }
}
