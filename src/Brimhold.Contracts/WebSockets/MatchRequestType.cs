namespace Brimhold.WebSockets;

/// <summary>Whom a match request goes to, and so which channel carries it.</summary>
public enum MatchRequestType
{
    Friend = 0,
    Clan = 1,
}
