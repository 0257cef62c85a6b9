namespace Brimhold;

/// <summary>Why a call to the identity service failed.</summary>
public enum IdentityErrorCode
{
    /// <summary>No verdict: the service could not be reached, or broke down.</summary>
    Unavailable = 0,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountBanned = 1002,
    InvalidUsernameOrPassword = 1003,
    InvalidUsername = 1007,
    InvalidPassword = 1008,
    TooManyNewAccounts = 1009,
}
