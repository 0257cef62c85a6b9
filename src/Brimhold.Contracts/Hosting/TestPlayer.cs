namespace Brimhold;

/// <summary>A developers' account that owns every card.</summary>
public sealed record TestPlayer(string Username, string PlayerId, string ApiKey)
{
    public override string ToString() => Username;
}
