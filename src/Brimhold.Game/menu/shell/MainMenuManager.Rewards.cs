using System.Collections;

namespace Brimhold;

public sealed partial class MainMenuManager
{
    private const int TrophiesBeforeRating = 200;

    /// <summary>A player is asked only while two wins in a row are fresh.</summary>
    public static bool ShouldRateUs =>
        RateUsPopup.ShouldShowRateUs
        && Player.Trophies.AllTimeHighest >= TrophiesBeforeRating
        && Player.Data.MatchHistory.PVP is [{ Win: true } latest, { Win: true }, ..]
        && ServerClock.UtcNow - latest.DateCreated < TimeSpan.FromMinutes(5);

    /// <summary>The reloaded account already holds the rewards, so they are taken off its counters and flown back in.</summary>
    public void HandleMatchRewards(MatchRewards rewards)
    {
        var (pvp, coop) = (rewards as PVPMatchRewards, rewards as COOPMatchRewards);
        var origin = coop is null ? _battleTab.BattleButtons.PVPButton : _battleTab.BattleButtons.COOPButton;
        MainMenuParticleSystems.Options[] flights =
        [
            Flight(ResourceType.Trophy, pvp?.TrophyDelta ?? 0),
            Flight(ResourceType.Gold, rewards.GoldReward + (pvp?.GoldAdBonus ?? 0)),
            Flight(ResourceType.Shard, rewards.ShardReward + (pvp?.ShardAdBonus ?? 0), _battleTab.SeasonPass.Shard),
            Flight(ResourceType.Ruby, pvp?.RubyAdBonus ?? 0),
            Flight(ResourceType.Relic, coop?.RelicReward ?? 0, _battleTab.Relics.Icon),
        ];
        flights = Array.FindAll(flights, flight => flight.Quantity > 0);

        foreach (var flight in flights)
            Player.Data.Withhold(flight.Type, flight.Quantity);
        StartRoutine(FlyIn(flights));

        MainMenuParticleSystems.Options Flight(ResourceType type, int quantity, Node? target = null) =>
            new()
            {
                Type = type,
                Quantity = quantity,
                EmitOrigin = origin,
                Target = target,
                CountsAsEarned = false,
            };
    }

    private IEnumerator FlyIn(MainMenuParticleSystems.Options[] flights)
    {
        _clickBlocker.Active = true;
        yield return new Yield.WaitForSecondsOrClick(1);
        foreach (var flight in flights)
        {
            ParticleSystems.GrantResources(flight);
            yield return new Yield.WaitForSecondsOrClick(2);
        }
        _clickBlocker.Active = false;

        // The tour of the menu comes once, after the first match; it ends with the choice of a name.
        if (!Player.Variables.MMTutorialCompleted)
        {
            StartMainMenuTutorial();
            yield break;
        }
        if (ShouldRateUs)
            Queue(() => PopupManager.GetPopup<RateUsPopup>().Open());
        QueueNameChoice();
        // A stadium reached in a match offers its pack by itself, once.
        if (ShopStadiumPackOffer.Pack is { } pack && !ShopStadiumPackOffer.WasDisplayed(pack))
            Queue(() => PopupManager.GetPopup<StadiumOfferPopup>().Open());
        // With a popup still open, the queue goes on when that one closes.
        if (PopupManager.Current.OpenPopupCount == 0)
            PopupManager.Current.OpenPendingPopups();
    }

    /// <summary>The flag is set first, so that a tour that is skipped or cut short is not offered again.</summary>
    private static void StartMainMenuTutorial()
    {
        Player.Variables.MMTutorialCompleted = true;
        API.Account.MMTutorialCompleted().Quietly();
        Stage.Scene.AddChild(new MainMenuTutorialManager());
    }
}
