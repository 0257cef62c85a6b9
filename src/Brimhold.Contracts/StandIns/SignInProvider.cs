namespace Brimhold.StandIns;

/// <summary>An outside identity that can be linked to an account.</summary>
public enum SignInProvider
{
    Apple,
    GooglePlay,
    Facebook,
}
