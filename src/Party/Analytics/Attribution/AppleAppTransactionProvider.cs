namespace Quorvik.MMP;

/// <summary>The install referrer's counterpart for the other store, which has nothing to give in this build.</summary>
public static class AppleAppTransactionProvider
{
    public static bool IsFetched => true;

    public static void Fetch() { }

    public static string? GetTransactionId() => null;
}
