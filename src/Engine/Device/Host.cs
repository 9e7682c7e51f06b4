namespace Engine.Device;

/// <summary>Everything that a run takes from the world outside it.</summary>
public sealed record Host
{
    public required IDevice Device { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>Holds <c>preferences.json</c> and <c>files/</c>.</summary>
    public required string DataFolder { get; init; }

    /// <summary>None where there is no sound hardware; clips then play silently and still end on time.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>None where the desktop cannot show notifications.</summary>
    public INotifier? Notifier { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Called at the first request, so an app that makes none never loads the network stack.</summary>
    public Func<HttpMessageHandler> Network { get; init; } = () => new SocketsHttpHandler();

    /// <summary>Set to make every draw of <see cref="Dice"/> the same from run to run.</summary>
    public int? FixedSeed { get; init; }

    internal bool IsRepeatable => FixedSeed is not null;

    internal int Seed => FixedSeed ?? Random.Shared.Next();
}
