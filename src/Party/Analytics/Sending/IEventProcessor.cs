namespace Quorvik.MMP;

/// <summary>Moves pending events to the server.</summary>
public interface IEventProcessor : IDisposable
{
    void StartProcessing();

    /// <summary>Ends the regular sending for good. Losing focus and quitting still send.</summary>
    void StopProcessing();
}
