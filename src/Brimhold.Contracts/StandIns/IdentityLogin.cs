namespace Brimhold.StandIns;

/// <summary>The two ids under which the identity service knows a device's account.</summary>
public sealed record IdentityLogin(string MasterPlayerId, string PlayerId);
