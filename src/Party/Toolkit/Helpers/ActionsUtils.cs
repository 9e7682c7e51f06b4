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

    /// <summary>The world point at the screen's top right corner: half the view's size, for a camera at the origin.</summary>
    public static Vec GetScreenSizeInWorld() => GetScreenPosInWorldPoint(1, 1);

    /// <summary><paramref name="x"/> is a share of the view's whole width, <paramref name="y"/> of half its height.</summary>
    public static Vec GetScreenSizeInWorldPoint(float x, float y) => GetScreenSizeInWorld() * (2 * x, y);

    /// <summary>The world point at shares of the screen, counted from its bottom left.</summary>
    public static Vec GetScreenPosInWorldPoint(float x, float y) => Camera.Main.ToWorld(Screen.Size * (x, y));

    public static Vec getScreenSizeInPoints(float percentage = 1) => GetScreenPosInWorldPoint(percentage, percentage);

    public static Vec ConvertV3ToV2(Vec position) => position.Flat;

    /// <summary>The seconds that the way takes at <paramref name="speed"/> half screen heights a second.</summary>
    public static float GetAnimationBetweenObjects(Vec pos1, Vec pos2, float speed = 2) =>
        pos1.FlatDistanceTo(pos2) / GetScreenSizeInWorld().Y / speed;

    public static float GetAnimationBetweenObjects(SceneNode obj1, SceneNode obj2, float speed = 2) =>
        GetAnimationBetweenObjects(obj1.Position, obj2.Position, speed);

    /// <summary>0 for a clip that the rig lacks.</summary>
    public static float AnimationTime(Rig animator, string animationName) =>
        animator.Data.Has(animationName) ? animator.Data[animationName].Duration : 0;

    public static List<SceneNode> ChildrenOfScenenode(SceneNode obj) => [.. obj.Children];

    public static List<SceneNode> GetChildrenOfScenenode(SceneNode obj) => ChildrenOfScenenode(obj);

    /// <summary>Only the topmost collider at the point counts.</summary>
    public static bool IsObjectInCollider(SceneNode obj, SceneNode colliderObject) =>
        Collider.At(obj.Position) is [var topmost, ..] && topmost.Node == colliderObject;

    /// <summary>Without the curtain.</summary>
    public static void LoadScene(string nameOfScene) => Stage.Load(nameOfScene);
}
