using QVToolkitUIElements.UIKit;

namespace Party.Toolkit;

/// <summary>Lets the rig on its node idle, and act once when it is tapped.</summary>
public class PlayableRigra : Component, IPressTarget
{
    /// <summary>Empty for a rig that stands still between actions.</summary>
    public string _idleKey = "idle";
    public string _actionKey = "action";

    /// <summary>Only a switch: when set, a tap plays the click of the node's <see cref="SoundPlayer"/>.</summary>
    public Sound? _soundTap;

    private bool _isPlaying;

    private Rig Rig => Node.Require<Rig>();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (_isPlaying) return;

        PlayTapSound();
        _isPlaying = true;
        Rig.Play(_actionKey).WhenDone(PlayIdle);
    }

    public virtual void PlayTapSound()
    {
        if (_soundTap is not null) Node.Require<SoundPlayer>().PlayClickSound();
    }

    protected override void OnFirstFrame()
    {
        var bounds = Rig.LocalBounds;
        var collider = Node.Get<Collider>() ?? Node.Add(Collider.Box(bounds.Width, bounds.Height, bounds.Centre));
        collider.IsTrigger = true;
        PlayIdle();
    }

    private void PlayIdle()
    {
        _isPlaying = false;
        if (_idleKey.Length > 0) Rig.Loop(_idleKey);
        else Rig.Clear();
    }
}
