namespace Quorvik.UpdateApp.Service;

public interface IParentalGateService
{
    Task ShowAsync();

    /// <summary>True when the gate was passed.</summary>
    Task<bool> WaitForResultAsync();
}
