namespace Party.GrownUps.Onboarding;

/// <summary>Slides a page in from the right and out again. Its canvas is on exactly while some of it can be seen.</summary>
public class PageView : Component
{
    public required UiNode _movableRectTransform;
    public float _tweenDuration = 0.3f;

    private Vec _hidePosition;

    public UiCanvas Canvas => field ??= Node.Require<UiCanvas>();

    private Vec Hidden => _movableRectTransform.Offset with { X = _hidePosition.X };

    public void SetHidePosition(Vec position) => _hidePosition = position;

    public void ShowPage() => (_movableRectTransform.Offset, Canvas.Enabled) = (Vec.Zero, true);

    public void HidePage() => (_movableRectTransform.Offset, Canvas.Enabled) = (Hidden, false);

    public async Task ShowPageAsync()
    {
        (_movableRectTransform.Offset, Canvas.Enabled) = (Hidden, true);
        await _movableRectTransform.OffsetTo(Vec.Zero, _tweenDuration);
    }

    public async Task HidePageAsync()
    {
        _movableRectTransform.Offset = Vec.Zero;
        await _movableRectTransform.OffsetTo(Hidden, _tweenDuration);
        Canvas.Enabled = false;
    }
}
