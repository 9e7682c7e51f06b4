/*
 * Answers the app's questions about the machine and carries out its requests to open a link,
 * minimise or quit. Quitting only raises a flag, which DesktopHost reads between frames, so the
 * frame under way is finished first.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Desktop;

internal sealed unsafe class DesktopDevice(Window window, string? language) : IDevice
{
    /// <summary>
    /// Settled once, at construction; a later change of the system's language is not noticed.
    /// </summary>
    public string LanguageTag { get; } = language ?? SystemLanguage();

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool IsOnline
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A sandbox may hide the adapters. A request will then find out.
                return true;
            }
        }
    }

    public bool WasAskedToQuit { get; private set; }

    public void OpenLink(Uri link)
    {
        // The system's opener would also run programs and open files.
        if (link is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
            Log.Error("Only web and mail links are opened.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Error($"The link cannot be opened: {SDL_GetError()}");
    }

    public void Minimise() => window.Minimise();

    public void Quit() => WasAskedToQuit = true;

    /// <summary>
    /// Takes the first locale, the one the user prefers most. 'de' with 'AT' gives 'de-AT', and
    /// 'de' without a country stays 'de'. No list, an empty one or a language of another length
    /// gives 'en-US'.
    /// </summary>
    private static string SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return "en-US";

        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        if (language is not { Length: 2 or 3 }) return "en-US";
        return string.IsNullOrEmpty(country) ? language : $"{language}-{country}";
    }
}
