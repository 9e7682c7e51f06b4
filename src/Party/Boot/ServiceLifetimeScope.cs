/*
 * Sets up the run's service container when the component is created and disposes of it when the
 * component is destroyed.
 */
using Microsoft.Extensions.DependencyInjection;
using ParentalGateMathUtils;
using QVToolkitUtilities.NativeBindings;
using Zandrelo.Konsole;

namespace Party.Boot;

/// <summary>Builds the app-wide services, once a run, and publishes them as <see cref="RootServices"/>.</summary>
public sealed class ServiceLifetimeScope : Component
{
    public required ParentalGateMath _parentalGateMath;

    private ServiceProvider? _services;

    protected override void OnCreated()
    {
        // Only the scope that finds no provider builds one. A later scope leaves its _services
        // null, so destroying it disposes nothing.
        if (RootServices.Provider is not null) return;

        Log.Info($"Build number: {MyNativeBindings.GetBuildNumber()}");
        Node.KeepAcrossScenes();
        var builder = new ServiceCollection();
        Configure(builder);
        RootServices.Provider = _services = builder.BuildServiceProvider();
        // ClearPrefsAction is registered only in a Dev run; otherwise GetService returns null and
        // nothing starts.
        _services.GetService<ClearPrefsAction>()?.Start();
    }

    protected override void OnDestroyed() => _services?.Dispose();

    private void Configure(IServiceCollection builder)
    {
        builder.AddSingleton(_parentalGateMath);
        if (LaunchOptions.Current.Dev) builder.AddSingleton<ClearPrefsAction>();
    }
}
