namespace Brimhold.Users;

/// <summary>The right to twice as many COOP matches that pay relics.</summary>
public sealed class UserCOOPDoubler : UserSubscription
{
    public UserCOOPDoubler() => DateCreated = RunningGame.UtcNow;
}
