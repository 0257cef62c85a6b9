/*
 * Accepts a password of 8 to 32 characters without a line break that has an ASCII digit, a
 * lower-case and an upper-case letter, and a listed symbol.
 */
namespace Brimhold;

/// <summary>What a new password must be like.</summary>
public static class PasswordRule
{
    private const string Symbols = @"*.!@#$%^&(){}[]:;<>,?/\~_+-=|";

    /// <summary>
    /// "Abcdef1!" passes with exactly 8 characters, while "Abcdefg1" fails for want of a symbol.
    /// </summary>
    public static bool Allows(string password) =>
        password.Length.IsBetween(8, 32)
        && !password.Contains('\n')
        && password.Any(char.IsAsciiDigit)
        && password.Any(char.IsAsciiLetterLower)
        && password.Any(char.IsAsciiLetterUpper)
        && password.Any(Symbols.Contains);
}
