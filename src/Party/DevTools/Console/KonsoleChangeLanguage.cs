namespace Quorvik.Konsole;

/// <summary>Marks the node that holds the console's language commands.</summary>
public sealed class KonsoleChangeLanguage : Component;
