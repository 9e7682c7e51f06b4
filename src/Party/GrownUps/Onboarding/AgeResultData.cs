/*
 * Carries the answer to an age question as one value: a status, error details, an install id and
 * an age range.
 */
namespace Party.GrownUps.Onboarding;

public enum VerificationResult
{
    /// <summary>
    /// Must stay first: AgeVerificationService answers with default(AgeResultData), whose Status is
    /// whichever member has the value 0.
    /// </summary>
    EMPTY,
    VERIFIED,
    SUPERVISED,
    SUPERVISED_APPROVAL_PENDING,
    SUPERVISED_APPROVAL_DENIED,
    UNKNOWN,
    ERROR,
    CONSENT_NOT_GRANTED,
    NOT_ELIGIBLE,
    DECLINED_SHARING,
}

public readonly record struct AgeResultData(
    VerificationResult Status, int ErrorCode, string? ErrorTitle, string? ErrorMessage, string? InstallId,
    int AgeLower, int AgeUpper)
{
    public override string ToString() =>
        $"[AgeResultData] Status: {Status} | Error: {ErrorCode} ({ErrorTitle}: {ErrorMessage}) | "
        + $"ID: {InstallId} | AgeRange: {AgeLower}-{AgeUpper}";
}
