namespace Brimhold;

/// <summary>A side as this device sees it. Peers disagree about it, so it never decides anything that they share.</summary>
public enum ZoneSide
{
    Player,
    Opponent,
}
