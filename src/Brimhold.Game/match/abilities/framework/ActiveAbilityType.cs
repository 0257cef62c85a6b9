namespace Brimhold;

/// <summary>How an active ability is paid for.</summary>
public enum ActiveAbilityType
{
    None,
    Energy,
    Cooldown,

    /// <summary>Energy and a cooldown.</summary>
    Combo,
}
