/*
 * Carries one product as the content document gives it. The button's icon arrives as a separate
 * path and hash, which ButtonImgData joins into a single record and keeps, so the loader and the
 * page share the same one.
 */
using System.Text.Json.Serialization;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

/// <summary>One product: its words, its gallery and the button that leads to it.</summary>
public sealed class PromoData
{
    [JsonPropertyName("title")]
    public string? Title { get; init; }

    [JsonPropertyName("description")]
    public string? Description { get; init; }

    [JsonPropertyName("url")]
    public string? ButtonUrl { get; init; }

    [JsonPropertyName("button_title")]
    public string? ButtonTitle { get; init; }

    [JsonPropertyName("button_icon")]
    public string? ButtonIconPath { get; init; }

    /// <summary>
    /// This decides whether there is an icon: without a hash, the path is ignored.
    /// </summary>
    [JsonPropertyName("icon_md5")]
    public string? ButtonIconMd5 { get; init; }

    /// <summary>
    /// An explicit null in the document becomes an empty list.
    /// </summary>
    [JsonPropertyName("attachments")]
    public List<ImageData> Attachments { get; init => field = value ?? []; } = [];

    /// <summary>None for a button that has only text.</summary>
    [JsonIgnore]
    public ImageData? ButtonImgData =>
        string.IsNullOrEmpty(ButtonIconMd5) ? null : field ??= new ImageData(ButtonIconMd5, ButtonIconPath ?? "");

    /// <summary>
    /// The icon comes before the gallery, and ForParentsData checks and lists the pictures in this
    /// order.
    /// </summary>
    internal IEnumerable<ImageData> Images => ButtonImgData is { } icon ? Attachments.Prepend(icon) : Attachments;
}
