namespace Party.Analytics;

/// <summary>Gives the id that one maker's apps share on a device.</summary>
public interface IAppSetIdSource
{
    /// <summary>None where the platform has no such id.</summary>
    Task<string?>? Request();
}
