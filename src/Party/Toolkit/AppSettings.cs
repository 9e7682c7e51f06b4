using System.Globalization;

namespace Party.Toolkit;

/// <summary>What a settings file can change. An empty address means that the feature never goes online.</summary>
public sealed record AppSettings
{
    private static readonly RunLocal<AppSettings> _current = new(() => new AppSettings());

    public static AppSettings Current
    {
        get => _current.Value;
        set => _current.Value = value;
    }

    public string AppId { get; init; } = "com.quorvik.party";

    /// <summary>"GooglePlay", "Amazon" or "Apple": the store that the app answers its servers as.</summary>
    public string Store { get; init; } = "GooglePlay";

    /// <summary>The attribution SDK's developer key.</summary>
    public string DevKey { get; init; } = "";

    public LinkSettings Links { get; init; } = new();

    public ServerSettings Servers { get; init; } = new();

    public ThemeSettings Theme { get; init; } = new();

    /// <summary>A seasonal event. There is none while the key is empty.</summary>
    public sealed record ThemeSettings
    {
        /// <summary>Tells this event from earlier ones, so that it is offered anew.</summary>
        public string Key { get; init; } = "";

        /// <summary>The text beside its switch in the settings.</summary>
        public string Label { get; init; } = "";

        /// <summary>In local time, such as "2031-01-06T00:00". Without one the event goes on.</summary>
        public string End { get; init; } = "";

        /// <summary>None for a text that is not a date.</summary>
        public static DateTime? ReadTime(string text) =>
            DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
    }

    public sealed record LinkSettings
    {
        /// <summary>The web page that stands in for a store link; "{id}" becomes the app's package name.</summary>
        public string StorePage { get; init; } = "";

        /// <summary>The maker's site, with the privacy policy and the terms of use beneath it.</summary>
        public string Website { get; init; } = "";

        /// <summary>A mailto address for questions and feedback.</summary>
        public string SupportMail { get; init; } = "";
    }

    public sealed record ServerSettings
    {
        public string Statistics { get; init; } = "";

        public string Content { get; init; } = "";

        public string Versions { get; init; } = "";

        public string Experiments { get; init; } = "";
    }
}
