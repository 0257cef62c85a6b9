namespace Brimhold.Users;

/// <summary>The right to an advert's reward without watching it.</summary>
public sealed class UserAdSkipper : UserSubscription;
