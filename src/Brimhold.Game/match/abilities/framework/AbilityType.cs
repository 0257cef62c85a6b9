namespace Brimhold;

/// <summary>Who sets an ability off.</summary>
public enum AbilityType
{
    Passive,
    Active,

    /// <summary>Its charges come by themselves, and the player spends them.</summary>
    Hybrid,
}
