namespace OrrimUtils.CustomScrollView;

/// <summary>A carousel of seven copies of one item that logs its clicks, for trying the carousel out.</summary>
public sealed class TestScroll : MenuScrollview
{
    public required Func<UiNode> menuItemmoldex;

    protected override void OnFirstFrame()
    {
        CreateScrollView(Enumerable.Range(0, 7).Select(_ => menuItemmoldex()), spaceBtwObjects: 100);
        SetTouchEnabled(true);
    }

    protected override void OnItemClicked(SceneNode? menuItem) => Log.Info($"menu item: {menuItem?.Name}");

    protected override void OnInnerItemClicked(SceneNode? menuItem) => OnItemClicked(menuItem);
}
