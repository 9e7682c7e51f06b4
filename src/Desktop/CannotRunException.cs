namespace Desktop;

/// <summary>Something outside the app keeps it from running. The message is all that the user is shown.</summary>
internal sealed class CannotRunException(string message) : Exception(message)
{
    public static CannotRunException FromSdl(string what) => new($"{what}: {SDL_GetError()}");
}
