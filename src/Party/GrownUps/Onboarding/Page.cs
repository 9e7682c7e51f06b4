/*
 * Passes show and hide calls on to the view, and turns button presses into a sound and an event.
 * Subclasses hook their buttons to NextPage and PreviousPage in Initialize and unhook them in
 * Dispose.
 */
using OrrimUtils.SoundManager.Audio;

namespace Party.GrownUps.Onboarding;

/// <summary>What the pages share: they come and go at once unless they say otherwise, and every press is heard.</summary>
public abstract class Page<TView>(TView view, OnboardingData onboardingData) : IPage where TView : PageView
{
    public event Action? OnNextPage;

    public event Action? OnPreviousPage;

    public SceneNode View => view.Node;

    protected TView PageView => view;

    public abstract void Initialize();

    public abstract void Dispose();

    public virtual void EnablePage() => view.ShowPage();

    public virtual Task EnablePageAsync()
    {
        // Calls the virtual method, so WelcomePage's override also runs when the page is shown
        // this way.
        EnablePage();
        return Task.CompletedTask;
    }

    public void DisablePage() => view.HidePage();

    public virtual Task DisablePageAsync()
    {
        DisablePage();
        return Task.CompletedTask;
    }

    protected void NextPage() => Report(OnNextPage);

    protected void PreviousPage() => Report(OnPreviousPage);

    private void Report(Action? press)
    {
        // Plays before the event, so a press is heard even when PageService ignores it during a
        // transition.
        SoundEffect.PlaySound(AudioManager.audioController, onboardingData.TapSound);
        press?.Invoke();
    }
}
