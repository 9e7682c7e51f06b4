namespace Quorvik.Attribo;

/// <summary>What the attribution SDK would be started with.</summary>
public readonly record struct AttriboPreferences(
    string? DevKey,
    string? AppId,
    bool IsGetConversionData,
    Component? ConversionData);
