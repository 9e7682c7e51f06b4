using Quorvik.AlertBuilder;

namespace Quorvik.orrim_utils.BackButton;

/// <summary>Turns the back key into one event for the whole app. Presses in quick succession count once.</summary>
public sealed class EscapeButtonClickHandler : Component
{
    public const float FrameDelta = 0.6f;

    private static readonly RunLocal<EscapeButtonClickHandler?> _instance = new();
    private static readonly RunLocal<Action?> _subscribers = new();

    private float _frameCounter;

    public static event Action? OnBackButtonClicked
    {
        add => _subscribers.Value += value;
        remove => _subscribers.Value -= value;
    }

    public static void Subscribe(Action callback) => OnBackButtonClicked += callback;

    public static void Unsubscribe(Action callback) => OnBackButtonClicked -= callback;

    protected override void OnCreated()
    {
        if (_instance.Value.Exists())
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        _instance.Value = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        _frameCounter += Clock.Delta;

        // A screen that has switched its touches off does not want the key either.
        if (!Touches.BackKeyPressed || PointerRouter.Current is null || _frameCounter <= FrameDelta) return;
        if (ModalDialog.IsOpen) return;

        _frameCounter = 0;
        _subscribers.Value?.Invoke();
    }
}
