namespace Party.Prompts.Rating;

/// <summary>A store's own sheet for rating an app without leaving it.</summary>
public interface IStoreReview
{
    /// <summary>Asks for the sheet to be shown. Gives the name of the error, or none when all went well.</summary>
    Task<string?> RequestAsync();
}

/// <summary>A desktop has no such sheet, so this only notes that it was asked for.</summary>
public sealed class LoggedStoreReview : IStoreReview
{
    public Task<string?> RequestAsync()
    {
        Log.Info("[RateUs] The store's review sheet was requested.");
        return Task.FromResult<string?>(null);
    }
}
