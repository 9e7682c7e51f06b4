using System.Text.Json.Serialization;

namespace Quorvik.MMP;

/// <summary>One thing that happened. The members' names and order are those on the wire.</summary>
public sealed class AnalyticsEvent
{
    public string? bundle_id { get; set; }

    public string? platform { get; set; }

    public string? device { get; set; }

    public string? vendor_id { get; set; }

    public string? event_type { get; set; }

    /// <summary>Unix time in seconds.</summary>
    public long timestamp { get; set; }

    /// <summary>A table of texts, booleans, integers, nulls, tables and <see cref="AbTestVariant"/>s; or none.</summary>
    public object? payload { get; set; }

    /// <summary>Only the event's file name carries it.</summary>
    [JsonIgnore]
    public string internal_id { get; set; } = "";
}

public sealed record AbTestVariant(string? experiment_key, string? variant_key);

public sealed record ShelfClickPayload(string? bundle_id, bool installed);
