namespace Party.Shell.MainMenu;

/// <summary>A decoration that stands frozen until its first tap, and then does its one trick.</summary>
public sealed class ActionAnimationItems : Component, IPressTarget
{
    /// <summary>The decoration of this name goes on idling after its trick, and has no second sound.</summary>
    public const string BigCake = "BigCake";

    public const float ItemSoundDelay = 0.6f;

    public required Rig rigraAnimation;
    public string idleAnimation = "idle";
    public string actionAnimation = "action";
    public required Speaker audioSource;
    public Sound? audioClip;
    public Sound? itemAudioClip;

    private bool click;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (click) return;

        click = true;
        rigraAnimation.Speed = 1;
        audioSource.PlayOnce(audioClip);
        rigraAnimation.Play(actionAnimation);
        if (Node.Name == BigCake) rigraAnimation.Queue(idleAnimation, loop: true);
        else Run(PlayItemSoundAsync);
    }

    protected override void OnFirstFrame() => rigraAnimation.Speed = 0;

    private async Task PlayItemSoundAsync()
    {
        await Wait.Seconds(ItemSoundDelay);
        audioSource.PlayOnce(itemAudioClip);
    }
}
