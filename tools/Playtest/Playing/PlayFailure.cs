namespace Playtest;

/// <summary>A scene did not behave; the message says how.</summary>
public sealed class PlayFailure(string message) : Exception(message);
