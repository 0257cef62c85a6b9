namespace Brimhold.GameModes;

/// <summary>The two ways to play a match.</summary>
public enum GameMode
{
    None,
    PVP,
    COOP,
}
