namespace Brimhold;

/// <summary>The spear that a Lance is throwing.</summary>
public enum LancePhase
{
    /// <summary>Plain throws.</summary>
    One,

    /// <summary>Slow, heavy throws at the strongest monster.</summary>
    Two,

    /// <summary>Nothing but critical hits.</summary>
    Three,
}
