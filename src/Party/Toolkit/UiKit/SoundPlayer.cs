namespace QVToolkitUIElements.UIKit;

/// <summary>The click of the button on its node, and a way to act once the click has been heard.</summary>
public sealed class SoundPlayer : Component
{
    private const float ClickSeconds = 0.4f;

    public UIKitSounds _uiSounds = UIKitSounds.Default;

    private Action? _clickCallback;
    private bool _isPlaying;

    public void PlayClickSound() => PlayClickSound(null);

    /// <summary>Ignored while an earlier callback is still waiting, so a double tap acts once.</summary>
    public void PlayClickSound(Action? onFinishCallback)
    {
        if (_clickCallback is not null) return;

        _clickCallback = onFinishCallback;
        if (!_isPlaying) Mixer.Play(_uiSounds.SoundClick, SoundChannel.Interface);
        _isPlaying = true;
        Run(FinishClickAsync);
    }

    protected override void OnFirstFrame() => Node.Get<UiButton>()?.WhenClicked(PlayClickSound);

    private async Task FinishClickAsync()
    {
        await Wait.Seconds(ClickSeconds);
        _isPlaying = false;
        try
        {
            _clickCallback?.Invoke();
        }
        finally
        {
            _clickCallback = null;
        }
    }
}
