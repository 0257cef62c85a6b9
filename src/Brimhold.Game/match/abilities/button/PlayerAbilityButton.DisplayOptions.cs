/*
 * Derives what the button may show and allow from an ability's plain state. The caller fills in
 * the init properties, and UpdateDisplay reads the results.
 */
namespace Brimhold;

public sealed partial class PlayerAbilityButton
{
    /// <summary>An ability's state, as far as its button shows it.</summary>
    public readonly record struct DisplayOptions
    {
        /// <summary>In effect, or armed.</summary>
        public bool IsActive { get; init; }

        public bool IsCancellableWhileActive { get; init; }

        /// <summary>The ability refuses for a reason of its own.</summary>
        public bool CannotBeActivated { get; init; }

        public bool HasCooldown { get; init; }
        public FInt Cooldown { get; init; }
        public bool HasCooldownWhileActive { get; init; }
        public bool HasEnergyCost { get; init; }
        public FInt EnergyCost { get; init; }
        public FInt CurrentEnergy { get; init; }
        public bool IsStackable { get; init; }
        public int CurrentStacks { get; init; }
        public int MaxStacks { get; init; }

        public bool IsMaxStacks => IsStackable && CurrentStacks >= MaxStacks;
        /// <summary>
        /// With 5 seconds left, an active ability counts as on cooldown only if
        /// HasCooldownWhileActive is set.
        /// </summary>
        public bool IsOnCooldown => HasCooldown && Cooldown > 0 && (!IsActive || HasCooldownWhileActive);
        public bool CanAffordEnergyCost => CurrentEnergy >= EnergyCost;
        public bool CanBeCancelled => IsActive && IsCancellableWhileActive;
        /// <summary>
        /// One charge is enough even while the clock runs towards the next; without charges,
        /// cooldown and energy must both allow it.
        /// </summary>
        public bool CanBeActivated =>
            !CannotBeActivated && !IsActive && ((IsStackable && CurrentStacks > 0) || IsPaidFor);

        /// <summary>
        /// An ability with neither a cooldown nor a cost is not paid for, so a default value cannot
        /// be activated.
        /// </summary>
        private bool IsPaidFor =>
            (HasCooldown || HasEnergyCost) && !IsOnCooldown && (!HasEnergyCost || CanAffordEnergyCost);
    }
}
