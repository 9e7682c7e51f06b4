namespace Party.Toolkit;

/// <summary>Sets one side of a rectangle and keeps its first shape. A side of 0 is not set; the width wins.</summary>
public sealed class RelativeStreching : Component
{
    public float width;
    public float height;

    private Vec _initSize;

    protected override void OnFirstFrame() => _initSize = this.Box().Size;

    protected override void OnFrame()
    {
        if (width != 0) this.Box().Size = _initSize * (width / _initSize.X);
        else if (height != 0) this.Box().Size = _initSize * (height / _initSize.Y);
    }
}
