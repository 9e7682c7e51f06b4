/*
 * Reads a JSON settings file into a fresh AppSettings, so whatever the file leaves out keeps its
 * default. Parse loads the file, Apply walks it alongside the settings objects by reflection, and
 * FaultOf judges each text before it is stored. The first fault ends the read with an
 * InvalidDataException, and the half-filled settings never reach the caller.
 */
using System.Reflection;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Party.Boot;

/// <summary>A JSON file that is laid over the built-in <see cref="AppSettings"/>.</summary>
public static class SettingsFile
{
    private const BindingFlags AnySetting = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    /// <summary>
    /// Matched with exact case: "amazon" is refused.
    /// </summary>
    private static readonly string[] _stores = ["GooglePlay", "Amazon", "Apple"];

    /// <exception cref="InvalidDataException">With what is wrong, in one sentence for the user.</exception>
    public static AppSettings Read(string path)
    {
        var settings = new AppSettings();
        Apply(Parse(path), settings);
        return settings;
    }

    private static IConfiguration Parse(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (Exception exception) when (
            exception.IsFileError() || exception is JsonException or FormatException or ArgumentException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    // Stricter than the usual binder: a misspelt name or a value of the wrong shape must not silently do nothing.
    private static void Apply(IConfiguration section, object target)
    {
        foreach (var entry in section.GetChildren())
        {
            // Names match in any case. The error gives the full path: a misspelt "Versoins" under
            // "Servers" is reported as "Servers.Versoins is not a setting."
            var setting = target.GetType().GetProperty(entry.Key, AnySetting);
            if (setting is not { CanWrite: true }) throw Wrong(entry, "is not a setting");

            if (setting.PropertyType == typeof(string))
            {
                if (FaultOf(entry.Value, target, setting.Name) is { } fault) throw Wrong(entry, fault);
                setting.SetValue(target, entry.Value);
            }
            else
            {
                // A nested section has children but no value of its own, so a plain value such as
                // 5 is refused here. The recursion fills the section object that AppSettings
                // already holds.
                if (!string.IsNullOrEmpty(entry.Value)) throw Wrong(entry, "must be an object");
                Apply(entry, setting.GetValue(target)!);
            }
        }
    }

    /// <summary>
    /// Returns null when the value is acceptable. The order of the cases matters: AppId and Store
    /// come before the empty-text case, so they can't be blank, while other settings can. The name
    /// is the property's own, so the file's casing has no effect here.
    /// </summary>
    private static string? FaultOf(string? value, object section, string name) => (value, name) switch
    {
        (null, _) => "must be a text",
        (_, nameof(AppSettings.AppId)) => IsPackageName(value) ? null : "must be a name such as com.quorvik.party",
        (_, nameof(AppSettings.Store)) => _stores.Contains(value) ? null : $"must be one of {string.Join(", ", _stores)}",
        ("", _) => null,
        (_, nameof(AppSettings.Theme.End)) =>
            AppSettings.ThemeSettings.ReadTime(value) is null ? "must be empty or a time such as 2031-01-06T00:00" : null,
        _ when section is AppSettings.ServerSettings =>
            HasScheme(value, "http", "https") ? null : "must be empty or an http or https address",
        _ when section is AppSettings.LinkSettings =>
            HasScheme(value, "http", "https", "mailto") ? null : "must be empty or an http, https or mailto address",
        _ => null,
    };

    /// <summary>
    /// Splitting on dots leaves an empty word in "a..b" or a trailing dot, and the length test
    /// refuses it.
    /// </summary>
    private static bool IsPackageName(string value) =>
        value.Split('.').All(word => word.Length > 0 && word.All(each => char.IsAsciiLetterOrDigit(each) || each is '_' or '-'));

    /// <summary>
    /// Uri gives the scheme in lower case, so an upper-case scheme in the file still matches;
    /// relative text fails to parse as absolute.
    /// </summary>
    private static bool HasScheme(string address, params string[] schemes) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && schemes.Contains(uri.Scheme);

    private static InvalidDataException Wrong(IConfigurationSection entry, string fault) =>
        new($"{entry.Path.Replace(':', '.')} {fault}.");
}
