namespace Quorvik.UpdateApp.View;

/// <summary>Keeps its rectangle at a given width or, without one, as wide as its content wants.</summary>
public sealed class HorizontalRectShrinker : Component
{
    private float _targetHorizontalSize = -1;

    public float PreferredHorizontalSize => Layout.PreferredSize(this.Box(), Axis.Horizontal);

    public void SetTargetHorizontalSize(float size)
    {
        _targetHorizontalSize = size;
        SetLayoutHorizontal();
    }

    protected override void OnFrame() => SetLayoutHorizontal();

    private void SetLayoutHorizontal() =>
        this.Box().Size = (_targetHorizontalSize >= 0 ? _targetHorizontalSize : PreferredHorizontalSize, this.Box().Size.Y);
}
