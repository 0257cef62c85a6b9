/*
 * Carries a failed Apple sign-in as a code, its name and a description, which becomes the
 * exception's Message. Summary and Details format the same failure at two lengths, and optional
 * parts left null appear there as blanks.
 */
namespace Brimhold;

/// <summary>A sign-in at Apple that did not come about.</summary>
public sealed class AppleSignInException(int code, string codeName, string description) : Exception(description)
{
    public const int Canceled = 1001;

    public int Code { get; } = code;
    public string? Domain { get; init; }
    public string? FailureReason { get; init; }
    public string? RecoveryOptions { get; init; }
    public string? RecoverySuggestion { get; init; }

    public string Summary =>
        $"CodeInt: {Code} | Code: {codeName} | Description: {Message} | FailureReason: {FailureReason}";

    public string Details =>
        $"CodeInt: {Code} | Code: {codeName} | Domain: {Domain} | Description: {Message} | FailureReason: {FailureReason} "
        + $"| RecoveryOptions: {RecoveryOptions} | RecoverySuggestion: {RecoverySuggestion}";
}
