namespace Brimhold;

/// <summary>
/// An ability that is used on one hero, through a command of its own. Its button switches a mode on, in which heroes are
/// clicked instead of dragged and nothing can be bought.
/// </summary>
/// <param name="targetName">Of the nodes that take the clicks, one on each square.</param>
public abstract class TargetedAbility(string targetName) : Ability
{
    private readonly Dictionary<UnitSquare, Node> _targets = [];

    // The button is held from a stage step to its commit, so at most one use is on its way.
    private bool _wasStaged;

    /// <summary>The mode is on; only ever on the player's side.</summary>
    public bool IsActive { get; private set; }

    private BoardLock BoardLock => field ??= new(UnitManager);

    public override void AbilityStart()
    {
        if (!IsPlayer)
            return;
        foreach (var square in Zone.UnitGrid.AllUnitSquares.Values)
        {
            var button = new Button { OnClick = () => SquareClicked(square.Index), DoNotAnimate = true };
            _targets[square] = square.Node.Add(new Node(targetName).Size(BoardLayout.SquareSide).With(button).Hidden());
        }
        GameManager.GameEnded += () => ToggleActive(false);
    }

    /// <summary>The square that the player has picked, while the ability is ready.</summary>
    protected abstract void TargetClicked(int index);

    protected virtual bool IsTarget(UnitSquare square) => square.IsOccupied;

    // The mode can always be left, even if the ability has become unusable in it.
    protected sealed override void OnClick() => ToggleActive(!IsActive && CanBeActivated);

    protected virtual void ToggleActive(bool isActive)
    {
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        EnableTargets(isActive);
        MarkHeroes(unit => isActive && IsTarget(unit.UnitSquare));
        BoardLock.Set(isActive);
        SetupPlayerAbility();
    }

    protected void EnableTargets(bool enabled)
    {
        foreach (var (square, target) in _targets)
            target.Active = enabled && IsTarget(square);
    }

    /// <summary>The use shows at once on the issuing device, which then waits for the commit.</summary>
    protected void AbilityWasStaged()
    {
        if (!IsPlayer)
            return;
        _wasStaged = true;
        TriggerLightningBolt();
        IsLocked = true;
        ToggleActive(false);
    }

    /// <summary>The use is committed, and the cooldown has been restarted.</summary>
    protected void AbilityWasActivated()
    {
        IsLocked = false;
        ToggleActive(false);
        TriggerAbilityActivated();
        // Once a use on every device: a use committed without a stage step here, as offline, shows it now.
        if (!_wasStaged)
            TriggerLightningBolt();
        _wasStaged = false;
    }

    private void SquareClicked(int index)
    {
        if (CanBeActivated)
            TargetClicked(index);
    }
}
