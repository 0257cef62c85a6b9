namespace Brimhold;

/// <summary>What a password must look like. The sign-up form and the backend both check it.</summary>
public static class PasswordRule
{
    private const string Symbols = @"*.!@#$%^&(){}[]:;<>,?/\~_+-=|";

    public static bool IsMetBy(string password) =>
        password.Length is >= 8 and <= 32
        && !password.AsSpan().ContainsAny('\r', '\n')
        && password.Any(char.IsAsciiDigit)
        && password.Any(char.IsAsciiLetterLower)
        && password.Any(char.IsAsciiLetterUpper)
        && password.AsSpan().ContainsAny(Symbols);
}
