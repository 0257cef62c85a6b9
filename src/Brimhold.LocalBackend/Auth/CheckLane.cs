namespace Brimhold.LocalBackend;

/// <summary>Where a password check waits for its account's turn, ahead of the lanes that follow it.</summary>
public enum CheckLane
{
    /// <summary>An address that has given this account's right password before, or chosen it: most likely its owner's.</summary>
    Known,

    /// <summary>A sender whose block has missed no password of this account lately, as an owner elsewhere has not.</summary>
    Fresh,

    /// <summary>A sender whose block has lately missed a password of this account.</summary>
    Missed,
}
