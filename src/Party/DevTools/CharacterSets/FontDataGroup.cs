namespace Party.DevTools.CharacterSets;

public sealed record FontData(string Font, string Language);

/// <summary>The languages that are drawn with one font.</summary>
/// <param name="Font">Empty for the languages whose font is not installed.</param>
/// <param name="IsDynamic">Set to leave the font's character set alone.</param>
public sealed record FontDataGroup(string Font, string[] Languages, bool IsDynamic = false);
