/*
 * Turns the arguments and one environment variable into a DesktopOptions. Read parses the
 * arguments and invokes the result, whose action hands each raw value to its own check in
 * OptionsFrom, and those checks fill in defaults. A value that fails its check ends in a
 * CannotRunException, worded for the user. Asking for help or the version runs another action
 * instead, so Read returns null.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Party.Boot;
using Party.Toolkit;

namespace Desktop;

internal static partial class CommandLine
{
    private const string DrawingVariable = "QUORVIK_DRAWING";
    private const int LongestSide = 8192;

    private static readonly Option<bool> _fullScreen = new("--fullscreen") { Description = "Fill the screen." };
    private static readonly Option<string> _size = Valued("--size", "WxH", "The window's size; 1280x800 by default.");
    private static readonly Option<string> _language = Valued("--language", "TAG", "Use this as the system's language.");
    private static readonly Option<string> _dataFolder = Valued("--data-dir", "DIR", "Keep preferences and files here.");
    private static readonly Option<string> _settings = Valued("--settings", "FILE", "Read settings from a JSON file.");
    private static readonly Option<bool> _dev = new("--dev") { Description = "Switch on the debug console and the full log." };
    private static readonly Option<string> _scene = Valued("--scene", "NAME", "With --dev: go to this scene after start-up.");

    /// <summary>None when the user only asked for help or the version, which has then been printed.</summary>
    public static DesktopOptions? Read(string[] args)
    {
        var command = new RootCommand("Thirty party games for toddlers.")
        {
            _fullScreen, _size, _language, _dataFolder, _settings, _dev, _scene,
        };

        DesktopOptions? options = null;
        // Invoke runs this before it returns, so options is set by the time Read ends, unless help
        // or the version took its place.
        command.SetAction(given => { options = OptionsFrom(given); });

        // Without a replacer an argument that starts with @ is taken as it stands, not as the name
        // of a file with more arguments.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Has to come before Invoke, which would print the errors itself and leave options null.
        // Only the first one is reported.
        if (parsed.Errors is [var error, ..]) throw new CannotRunException($"{error.Message} Try --help.");

        // The default handler would swallow a CannotRunException from OptionsFrom and turn it into
        // an exit code; switched off, it reaches the caller of Read.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    private static Option<string> Valued(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static DesktopOptions OptionsFrom(ParseResult given) => new(
        SizeFrom(given.GetValue(_size)),
        given.GetValue(_fullScreen),
        LanguageFrom(given.GetValue(_language)),
        DataFolderFrom(given.GetValue(_dataFolder)),
        DrawingFrom(Environment.GetEnvironmentVariable(DrawingVariable)),
        new LaunchOptions
        {
            Dev = given.GetValue(_dev),
            Scene = SceneFrom(given.GetValue(_scene), given.GetValue(_dev)),
            Settings = SettingsFrom(given.GetValue(_settings)),
        });

    private static Vec SizeFrom(string? text)
    {
        if (text is null) return (1280, 800);

        // '1280x800' gives two numbers and matches. '1280' gives one part, '1x2x3' three, and
        // '1280xabc' a null, so none of these fit the pattern.
        return text.Split('x', 'X').Select(Side).ToArray() is [{ } width, { } height]
            ? (width, height)
            : throw new CannotRunException($"--size takes WxH, each from {Window.ShortestSide} to {LongestSide}, not '{text}'.");

        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= Window.ShortestSide and <= LongestSide ? side : null;
    }

    /// <summary>
    /// An underscore is accepted and changed, so 'pt_BR' becomes 'pt-BR'. Null stays null, which
    /// makes DesktopDevice ask the system.
    /// </summary>
    private static string? LanguageFrom(string? tag) => tag is null || LanguageTag().IsMatch(tag)
        ? tag?.Replace('_', '-')
        : throw new CannotRunException($"--language takes a tag such as 'de' or 'pt-BR', not '{tag}'.");

    private static string DataFolderFrom(string? path)
    {
        const Environment.SpecialFolder usersOwn = Environment.SpecialFolder.LocalApplicationData;
        // DoNotVerify returns the path even if the folder does not exist yet; otherwise it could
        // be empty, and the result a path relative to the current folder.
        path ??= Path.Combine(Environment.GetFolderPath(usersOwn, Environment.SpecialFolderOption.DoNotVerify), "QuorvikParty");
        // A folder that does not exist yet passes; a blank path or an existing file does not.
        return string.IsNullOrWhiteSpace(path) || File.Exists(path)
            ? throw new CannotRunException($"--data-dir takes a folder, not '{path}'.")
            : Path.GetFullPath(path);
    }

    /// <summary>
    /// Case is ignored. Unset and empty both give null, which leaves the choice to
    /// WindowCanvas.Open.
    /// </summary>
    private static DrawingPath? DrawingFrom(string? name) => name?.ToLowerInvariant() switch
    {
        null or "" => null,
        "cpu" => DrawingPath.Cpu,
        "gpu" => DrawingPath.Gpu,
        _ => throw new CannotRunException($"{DrawingVariable} is 'cpu' or 'gpu', not '{name}'."),
    };

    private static string? SceneFrom(string? name, bool dev)
    {
        if (name is null) return null;
        if (!dev) throw new CannotRunException("--scene needs --dev.");

        var scenes = SceneList.Create();
        return scenes.ContainsKey(name)
            ? name
            : throw new CannotRunException($"There is no scene '{name}'. The scenes are {string.Join(", ", scenes.Keys)}.");
    }

    private static AppSettings SettingsFrom(string? path)
    {
        // Only InvalidDataException is reworded for the user; whatever else Read throws passes
        // through unchanged.
        try
        {
            return path is null ? new AppSettings() : SettingsFile.Read(path);
        }
        catch (InvalidDataException exception)
        {
            throw new CannotRunException($"The settings file '{path}' cannot be used: {exception.Message}");
        }
    }

    /// <summary>
    /// \A and \z make the whole text count, even a trailing line break. 'de' and 'zh-Hant-TW'
    /// match; 'd' and 'de-' do not.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z]{2,3}([-_][A-Za-z0-9]{2,8})*\z")]
    private static partial Regex LanguageTag();
}
