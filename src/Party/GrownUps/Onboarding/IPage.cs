namespace Party.GrownUps.Onboarding;

/// <summary>A page only reports presses, and shows or hides itself when it is told to.</summary>
public interface IPage : IDisposable
{
    event Action? OnNextPage;

    event Action? OnPreviousPage;

    /// <summary>The node that carries its <see cref="PageView"/>.</summary>
    SceneNode View { get; }

    void Initialize();

    void EnablePage();

    Task EnablePageAsync();

    void DisablePage();

    Task DisablePageAsync();
}

/// <summary>A page from which the rest can be skipped.</summary>
public interface IClosablePage
{
    event Action? OnClose;
}
