/*
 * Calls begin once, at the first moment shown, and keeps the action it returns, so a rewound tween
 * starts from the same values.
 */
namespace Engine.Tweening;

/// <summary>A single change, told how far along it is.</summary>
internal sealed class ShareTween(SceneObject target, float seconds, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? _apply;

    private protected override double PassLength { get; } = seconds > 0 ? seconds : 0;

    private protected override void Show(double time, bool atEnd)
    {
        _apply ??= begin();
        // Both ends skip the ease and give exactly 0 or 1.
        _apply(atEnd ? 1 : time <= 0 ? 0 : (ChosenEase ?? Ease.OutQuad).At((float)(time / PassLength)));
    }

    private protected override void RewindPass() => _apply?.Invoke(0);
}
