namespace Engine.Device;

/// <summary>Facts about the machine, and the few things that the app may ask of it.</summary>
public interface IDevice
{
    /// <summary>The user's language, such as "pt-BR".</summary>
    string LanguageTag { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>Whether some network is up. Says nothing of whether a server answers.</summary>
    bool IsOnline { get; }

    /// <summary>Hands a web or mail address to the system's opener.</summary>
    void OpenLink(Uri link);

    void Minimise();

    void Quit();
}
