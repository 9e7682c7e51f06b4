/*
 * Carries one question from the document; FaqContent replaces a missing text with an empty string.
 */
using System.Text.Json.Serialization;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

public sealed record DropDownData(
    [property: JsonPropertyName("question")] string? Question,
    [property: JsonPropertyName("answer")] string? Answer);
