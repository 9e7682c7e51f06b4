namespace Engine.Device;

/// <summary>The desktop's notifications. Called from any thread, and never throws.</summary>
public interface INotifier
{
    void Show(string? title, string text);
}
