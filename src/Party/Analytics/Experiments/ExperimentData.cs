/*
 * Defines the JSON shapes exchanged with the experiment service, whose member names are the names
 * on the wire. A variant arrives as ExperimentResponseData and is read back from storage as
 * ExperimentData for the success report.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvik.MMP;

namespace QVToolkitUtilities.ABTests;

public sealed record ABTestRequest(string? bundle_id, string platform, List<string> experiment_key, string environment);

public record ExperimentData(string? experiment_key, string? variant_key, string? environment);

/// <summary>
/// Inherited members have order 0, so order 1 makes target the last one written.
/// </summary>
public sealed record ExperimentResponseData(
    string? experiment_key,
    string? variant_key,
    string? environment,
    [property: JsonPropertyOrder(1)] string? target) : ExperimentData(experiment_key, variant_key, environment);

public sealed record SuccessResponseData(string? data, StatusCodeData? error);

public sealed record StatusCodeData(int code)
{
    public const int SUCCESS = 0;
}

/// <summary>
/// Turns a JsonException into null, so callers test for one value whether the text was blank,
/// "null" or malformed.
/// </summary>
internal static class ExperimentJson
{
    /// <summary>None for any text that is not JSON of that shape.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return AnalyticsJson.Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
