namespace Brimhold;

/// <summary>The person at this device. It also decides what a drop on the board means.</summary>
public sealed class LocalPlayer : PlayerController
{
    /// <summary>How far from a square's centre, on each axis, a hero that is being rearranged may be dropped.</summary>
    private const float RearrangeReach = 1.5f;

    public bool TryActivateAbility() => Actor.TryActivateAbility();

    public void Surrender() => Actor.TrySurrender();

    public bool TryReplaceUnit(int index, CardId cardId) => Actor.TryReplaceUnit(index, cardId);

    public bool TryCopyHero(int index) => Actor.TryCopyHero(index);

    public bool TryUpgradeTier(int index) => Actor.TryTierUpgrade(index);

    public void Emote(EmoteType emoteType, TextEmoteType textEmoteType, AnimatedEmoteType animationEmoteType) =>
        Actor.Emote(emoteType, textEmoteType, animationEmoteType);

    /// <summary>Merges the dropped hero with the nearest one that it may merge with, if they touch.</summary>
    public void TryMergeUnit(DraggableUnit handle, Vector2 dragStart)
    {
        var source = handle.Unit;
        var dropped = handle.Node.Position;
        var target = UnitManager
            .ActiveUnits.Where(source.CanMergeWith)
            .MinBy(unit => Vector2.Distance(unit.Node.Position, dropped));

        if (target is not null && handle.Collider.Bounds.Overlaps(target.DraggableUnit.Collider.Bounds))
            TryMergeUnits(source.UnitSquareIndex, target.UnitSquareIndex);

        // A staged command has hidden the hero. One that was only sent may still be refused, and nobody would say so.
        handle.Node.Position = dragStart;
    }

    /// <summary>Moves the hero that the dragged group belongs to onto the square under the group.</summary>
    public void RearrangeUnit(Node group, Vector2 dragStart)
    {
        var source = group.FindAbove<Unit>();
        var nearest = Zone.UnitGrid.AllUnitSquares.Values.MinBy(square =>
            Vector2.Distance(square.Node.Position, group.Position)
        );

        if (
            source is not null
            && nearest is not null
            && nearest != source.UnitSquare
            && Bounds.Around(nearest.Node.Position, new Vector2(2 * RearrangeReach)).Contains(group.Position)
        )
            TryRearrangeUnit(source.UnitSquareIndex, nearest.Index);
        group.Position = dragStart;
    }
}
