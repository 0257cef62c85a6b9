namespace Brimhold.LocalBackend;

/// <summary>Who is behind an account. The numbers are stored.</summary>
public enum AccountKind
{
    Player = 0,
    TestPlayer = 1,
    Bot = 2,
}
