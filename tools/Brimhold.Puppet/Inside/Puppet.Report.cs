/*
 * Gathers what the running game shows into one status object and writes it to standard output as a
 * line of JSON on each fifth frame. Report leads: it notes popups and match parts first, then, on
 * a reporting frame, fills in the general figures, lets ObserveMenu or Observe add those of the
 * scene, and serializes. Record is fed by the engine's log instead and adds errors and
 * reconnections to the same object. As that object lives on, a value that is not refreshed keeps
 * what it last held.
 */
using Brimhold.Harness;

namespace Brimhold.Puppet;

internal sealed partial class Puppet
{
    private const int FramesPerReport = 5;

    private readonly PuppetStatus _status = new();
    /// <summary>
    /// These sets outlive a match, so names add up over the whole run without duplicates until
    /// Observe copies them into the status.
    /// </summary>
    private readonly SortedSet<string> _heroesSeen = [];
    private readonly SortedSet<string> _abilitiesUsed = [];
    private readonly SortedSet<string> _bossesSeen = [];

    private static Node? LeaveButton => Match?.BadConnectionPopup.Node.Find("popup_bad_connection_leave");

    /// <summary>
    /// Log lines go to standard error, which keeps them apart from the JSON on standard output.
    /// </summary>
    private void Record(LogSeverity severity, string message, string stackTrace)
    {
        var line = stackTrace.Length > 0 ? stackTrace : message;
        Console.Error.WriteLine(line);
        lock (_status)
        {
            // The list stops at 20, so a 21st error reaches standard error only, as does a line
            // that contains one of the refusals.
            if (severity == LogSeverity.Error && _status.Errors.Count < 20 && !SoakMatch.Refusals.Any(line.Contains))
                _status.Errors.Add(line);
            // Tested on the message, because line holds the stack trace when there is one.
            if (message.Contains("Welcome Back Received"))
                _status.Reconnections++;
        }
    }

    private void Report()
    {
        // Comes before the frame check, so that a popup shown between two reports is still noted;
        // reasons add up, while the message is overwritten.
        if (Match?.BadConnectionPopup.ShownReason is { } reason)
        {
            _status.PopupsSeen.Add(reason);
            _status.PopupMessage = Match.BadConnectionPopup.ShownMessage;
        }
        // Every frame, so that no boss comes and goes between two reports.
        if (Match is { IsGameStarted: true } playing)
            NotePartsSeen(playing);
        if (Time.FrameCount % FramesPerReport != 0)
            return;

        (_status.Scene, _status.PlayerId) = (SceneSwap.CurrentScene, API.Variables.PlayerId);
        // While no user is held, these keep their earlier values.
        if (Player.Held is { } user)
            (_status.Gold, _status.MatchesPlayed, _status.PvPWins) = (
                user.Shop.GoldCount,
                user.Stats.PvPGamesPlayed + user.Stats.COOPGamesPlayed,
                user.Stats.PvPWins
            );
        _status.OffersMenu = LeaveButton is { IsActiveInTree: true };
        if (SceneSwap.IsMainMenu)
            ObserveMenu();
        if (Match is { IsGameStarted: true } match)
            Observe(match);
        // Holds off Record, so that the error list does not change while it is serialized.
        lock (_status)
            Console.WriteLine(Json.Serialize(_status));
    }

    private void ObserveMenu()
    {
        _status.IsLive = SharedAssets.FriendsWebSocket.IsWsOpen;
        if (Player.Held is { } user)
        {
            _status.UserId = user.UserId;
            _status.Friends =
            [
                .. user.Friends.All.Select(friend =>
                    $"{friend.FriendUserId} {friend.Status}{(friend.IsOnline ? " online" : "")}{(friend.IsAvailable ? " available" : "")}"
                ),
            ];
        }
        var challenge = PopupManager.GetPopup<MatchRequestPopup>();
        // The order decides: both outcomes are tested before the accept button, and an open popup
        // that shows none of the three counts as outgoing.
        _status.Challenge =
            !challenge.IsOpen ? "closed"
            : Shown(challenge, "Accepted") ? "accepted"
            : Shown(challenge, "Declined") ? "declined"
            : Shown(challenge, "general_accept") ? "incoming"
            : "outgoing";
        _status.ChallengeCards = challenge.Node.Find("OpponentDeck") is { IsActiveInTree: true } deck
            ? deck.FindAllBelow<BasicCard>().Count(card => card.Node.IsActiveInTree)
            : 0;
        var notice = PopupManager.GetPopup<InfoPopup>();
        _status.Notice = notice.IsOpen ? notice.Body : null;

        static bool Shown(Popup popup, string name) => popup.Node.Find(name) is { IsActiveInTree: true };
    }

    private void NotePartsSeen(GameManager match)
    {
        foreach (var zone in match.ZonesByClientId)
        {
            foreach (var unit in zone.UnitManager.ActiveUnits)
                _heroesSeen.Add($"{unit.CardId}");
            foreach (
                var monster in zone.MonsterManager.SpawnedMonsters.Where(monster => monster.Type == MonsterType.Boss)
            )
                _bossesSeen.Add($"{monster.BossId}");
            // An ability counts from its first activation, not from being in the deck.
            if (zone.ZoneStats.AbilityActivations > 0)
                _abilitiesUsed.Add($"{zone.AbilityManager.Ability.CardId}");
        }
    }

    private void Observe(GameManager match)
    {
        (_status.HeroesSeen, _status.AbilitiesUsed, _status.BossesSeen) = (
            [.. _heroesSeen],
            [.. _abilitiesUsed],
            [.. _bossesSeen]
        );
        _status.MatchId = match.MatchDetails.MatchId;
        _status.OpponentBotName = match.OpponentZone.UserDeckDetails is { IsBot: true } bot ? bot.Username : null;
        (_status.FrameId, _status.FramesBehind) = (match.FrameId, match.GameLoop.FramesBehind);
        _status.Heroes = match.PlayerZone.UnitManager.ActiveUnits.Count;
        _status.OpponentHeroes = match.OpponentZone.UnitManager.ActiveUnits.Count;
        (_status.IsEnded, _status.IsWin) = (match.IsGameEnded, match.PlayerZone.UserDeckDetails.IsWin);
        (_status.HasRewards, _status.AreRewardsLost) = (match.AreRewardsReceived, match.AreRewardsLost);
        _status.IsDesynced = match.IsDesyncDetected;
        _status.ShowsDesyncMarker = match.ConnectionOverlay.DesyncDetection.IsActiveInTree;
        _status.ReplayFile = ReplayLogger.Instance?.FullPath;
        _status.Digests = [.. match.Node.Get<HashLogger>().Lines];
    }
}
