namespace Party.Toolkit;

public static class OrrimWebRequestExtensions
{
    /// <summary>The system's own certificate checks serve on every platform, so the request stays as it is.</summary>
    public static WebCall WithCertificateHandlerIfNeeded(this WebCall request) => request;
}
