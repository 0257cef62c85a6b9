namespace Brimhold.Cards;

/// <summary>
/// Raising an owned card one level. The menu applies it to its copy of the account at once and the backend to the
/// stored one, so that the two agree without waiting for each other.
/// </summary>
public static class CardLevelUp
{
    /// <param name="cost">The criteria of the card's rarity at its current level; none at the last level.</param>
    public static CardLevelUpHindrance HindranceOf(UserCard card, CardUpgradeCriteria? cost, int gold) =>
        !card.IsOwned ? CardLevelUpHindrance.NotOwned
        : cost is null ? CardLevelUpHindrance.AtLastLevel
        : card.CardCount < cost.RequiredCardCount ? CardLevelUpHindrance.TooFewCopies
        : gold < cost.RequiredGoldCount ? CardLevelUpHindrance.TooLittleGold
        : CardLevelUpHindrance.None;

    /// <summary>
    /// Spends the gold first, through the end's own way of spending, which counts it for crusades and may refuse; then
    /// takes the copies and adds the level and the critical damage.
    /// </summary>
    public static void Apply(UserCard card, CardUpgradeCriteria cost, UserVariables variables, Action<int> spendGold)
    {
        spendGold(cost.RequiredGoldCount);
        card.CardCount -= cost.RequiredCardCount;
        card.CardLevel++;
        variables.CriticalDamage += cost.CriticalDamageIncrease;
    }
}
