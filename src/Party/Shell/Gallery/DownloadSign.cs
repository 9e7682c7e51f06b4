namespace Party.Shell.Gallery;

/// <summary>Bobs the badge of a game that has yet to be downloaded.</summary>
public sealed class DownloadSign : Component
{
    protected override void OnFirstFrame() => Node.MoveLocalYTo(5, 0.5f).Forever(LoopMode.Yoyo);

    protected override void OnDestroyed() => Node.KillTweens();
}
