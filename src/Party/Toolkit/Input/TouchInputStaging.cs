using Quorvik.RecentTouchOnlyInput;

namespace Party.Toolkit;

public static class TouchInputStaging
{
    /// <summary>Lets a scene take touches, the newest finger only. A router that is off blocks them and the back key.</summary>
    public static PointerRouter AddTouchInput(this SceneNode scene, RecentTouchOnlyInput? source = null) =>
        scene.AddChildWith(source ?? new RecentTouchOnlyInput(), "Touch input").Node.Add(new RecentTouchOnlyInputModule());
}
