/*
 * Plays the celebration after a level-up. Open resets what the last run left behind, fills in the
 * texts and starts Sequence, a coroutine that reveals the stages in order through Reveal and waits
 * for taps or time between them. The last tap closes the popup and then runs the caller's
 * callback.
 */
using System.Collections;

namespace Brimhold;

/// <summary>Celebrates a level-up: the card, then each attribute's gain, then the critical damage. Taps hurry it but skip nothing.</summary>
public sealed partial class CardUpgradePopup : FullscreenPopup
{
    private const string Appear = "Appear";
    private const float Pause = 0.2f;

    private Action? _closed;

    /// <param name="copy">Already at its new level.</param>
    public void Open(Card card, UserCard copy, Action? closed)
    {
        _closed = closed;
        _attributes.DestroyChildren();
        _cardInfo.Active = _criticalDamage.Active = _continue.Active = false;
        _level.Text = CardTexts.Level(copy.CardLevel);
        _name.Text = Localization.Cards.GetName(card.CardId);
        _rays.Setup(Rays.GetRaysTypeByRarity(card.Rarity));
        _tile.Setup(card.CardId, useGlow: true);
        _progress.Setup(card);
        _criticalDamageTotal.Text = $"{Player.Variables.CriticalDamage}%";
        // The criteria are stored under the level being left, hence the minus one: for a card now
        // at 8, the gain comes from those of level 7.
        _criticalDamageGain.Text =
            $"+{GameData.GetCardUpgradeCriteria(card.CardId, copy.CardLevel - 1)?.CriticalDamageIncrease}%";

        Open(hasOverlay: false, closeOnOverlayClick: false);
        StartRoutine(Sequence(card, copy.CardLevel));
    }

    /// <summary>
    /// Activates the node, then waits for a tap or the clip's end. The final Play jumps to the last
    /// frame, so a tap completes the entrance instead of cutting it off.
    /// </summary>
    private static IEnumerator Reveal(Node node, SoundEffectType sound)
    {
        node.Active = true;
        SoundManager.PlaySound(sound);
        var animator = node.Get<Animator>();
        yield return Wait.Until(() => Input.PointerWentUp || animator.HasFinished(Appear));
        animator.Play(Appear, normalizedTime: 1);
    }

    private IEnumerator Sequence(Card card, int level)
    {
        yield return Wait.Seconds(0.5f);
        yield return Reveal(_cardInfo, SoundEffectType.CardUpgrade);
        foreach (var attribute in card.CardLevelAttributes)
        {
            yield return new Yield.WaitForSecondsOrClick(Pause);
            // Passing the same level twice shows the gain just made: with 40 at level 7 and 45 at
            // level 8, the row reads 45 and a gain of 5.
            var row = Appearing(new CardAttributeItem(attribute).Setup(level, gainAtLevel: level).Node, seconds: 0.25f);
            yield return Reveal(_attributes.Add(row), SoundEffectType.CardUpgradeStat);
        }

        yield return new Yield.WaitForSecondsOrClick(Pause);
        // Not run through Reveal, so the entrance plays during the wait of up to one second below.
        _criticalDamage.Active = true;
        SoundManager.PlaySound(SoundEffectType.CardUpgradeStat);
        yield return new Yield.WaitForSecondsOrClick(1);
        _continue.Active = true;

        yield return Wait.Until(() => Input.PointerWentUp);
        Close();
        _closed?.Invoke();
    }
}
