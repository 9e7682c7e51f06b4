using System.Text;

namespace Engine.Net;

public enum WebOutcome
{
    Success,

    /// <summary>The server answered, with a status outside 200 to 299.</summary>
    ErrorStatus,

    /// <summary>No whole answer came: a bad address, a refused or broken connection, a bad certificate, or a time-out.</summary>
    NoConnection,
}

public sealed record WebReply(WebOutcome Outcome, int Status, byte[] Body, string Error)
{
    public bool Succeeded => Outcome == WebOutcome.Success;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
