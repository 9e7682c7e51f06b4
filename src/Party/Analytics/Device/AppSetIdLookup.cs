using Party.Analytics;

namespace Quorvik.MMP;

/// <summary>The outcome of the lookup at start-up.</summary>
public sealed class AppSetIdAnswer
{
    public string? Id { get; internal set; }

    public bool HasCome { get; internal set; }
}

/// <summary>Asks the platform for its App Set id. Each pipeline has a subclass, with an answer of its own.</summary>
public abstract class AppSetIdLookup<TSelf> where TSelf : AppSetIdLookup<TSelf>
{
    private const int MostAttempts = 100;
    private const float PollSeconds = 0.1f;

    private static readonly RunLocal<AppSetIdAnswer> _answer = new(() => new AppSetIdAnswer());

    public static string? AppSetId => Answer.Id;

    /// <summary>Whether the lookup at start-up has ended, with or without an id.</summary>
    public static bool IsInitialized => Answer.HasCome;

    internal static AppSetIdAnswer Answer => _answer.Value;

    /// <summary>A lookup of its own, which never fails: every problem is logged and gives none.</summary>
    public static async Task<string?> GetAppSetIdAsync()
    {
        if (CreateAppSetIdTask() is not { } task) return null;

        for (var attempts = 0; attempts < MostAttempts; attempts++)
        {
            if (task.IsCompleted) return HandleTaskResult(task);
            await Wait.Seconds(PollSeconds);
        }

        Log.Error("App Set ID request timed out");
        return null;
    }

    [Obsolete("Drops the result; use GetAppSetIdAsync.")]
    public static void GetAppSetId() => ApplicationLifecycleObserver.Initialize().Run(GetAppSetIdAsync);

    internal static void Initialize(Component owner) => owner.Run(async () =>
    {
        Answer.HasCome = false;
        Answer.Id = await GetAppSetIdAsync();
        Answer.HasCome = true;
    });

    private static Task<string?>? CreateAppSetIdTask()
    {
        try
        {
            return MobileServices.Current.AppSetId.Request();
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to initialize App Set ID request: {exception.Message}");
            return null;
        }
    }

    private static string? HandleTaskResult(Task<string?> task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            var reason = task.Exception?.InnerException?.Message;
            Log.Error($"App Set ID request failed: {(string.IsNullOrEmpty(reason) ? "Unknown error" : reason)}");
            return null;
        }

        if (string.IsNullOrEmpty(task.Result))
        {
            Log.Warning("App Set ID is empty");
            return null;
        }

        Log.Info($"Successfully retrieved App Set ID: {task.Result}");
        return task.Result;
    }
}

public sealed class AppSetIdManager : AppSetIdLookup<AppSetIdManager>;
