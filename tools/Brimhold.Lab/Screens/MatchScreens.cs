/*
 * Starts matches and drives them to the moment to be pictured. InMatch makes the setup, lets the
 * caller change it, starts the match and runs the steps. InBattle wraps it: it builds both boards,
 * lets 600 ticks pass, sends in fresh monsters and only then runs its own steps, so these begin
 * with a battle in full swing. Screens of the match's end and of its tools start from InBattle
 * too.
 */
using Brimhold.PVP;

namespace Brimhold.Lab;

/// <summary>A PVP match from its versus screen to its boss.</summary>
internal static class MatchScreens
{
    private static readonly TestDeck OpponentDeck = TestDeck.Of(
        CardId.Aurora,
        CardId.Lycan,
        CardId.Grim,
        CardId.Triton,
        CardId.Joker
    ) with
    {
        Level = 9,
    };

    /// <summary>
    /// Some screens differ only in their ticks and show one course of events at two moments: the
    /// selector after 2 and after 50, the Jester's arrival after 6 and after 130.
    /// </summary>
    public static IEnumerable<Screen> All =>
        [
            InMatch("versus", match => match.Manager.Hud.StartScreen.Setup(match.Manager.MatchDetails)),
            InMatch("selector-start", match => match.Tick(2), setup => setup with { SkipToFirstRound = false }),
            InMatch("selector", match => match.Tick(50), setup => setup with { SkipToFirstRound = false }),
            InBattle("round", _ => { }),
            InMatch("crowd", Crowd),
            InBattle("card-info", match => match.Game.Click("OpponentCards/Joker")),
            InBattle("opponent-info", match => match.Game.Click("OpponentName")),
            InBattle("player-info", match => match.Game.Click("PlayerAvatar")),
            InBattle("boss-info", match => match.Game.Click("RoundInfo")),
            InBattle("surrender", match => match.Game.Click("Surrender")),
            InBattle("round-end", match => EndRound(match, BossId.Jester, ticks: 6)),
            InBattle("boss", match => EndRound(match, BossId.Jester, ticks: 130)),
            InBattle("boss-protector", match => EndRound(match, BossId.Protector, ticks: 130)),
        ];

    /// <summary>Half a minute into a round, with heroes on both sides.</summary>
    public static Screen InBattle(string name, Action<TestMatch> steps, GameMode mode = GameMode.PVP) =>
        InMatch(
            name,
            match =>
            {
                foreach (var zone in match.Manager.Zones)
                    Build(match, zone);
                // By the summary's half a minute, 600 ticks make 20 to the second. The cast on the
                // next line gives null for a zone that is not a PVPZone, and then no life is
                // taken.
                match.Tick(600);
                (match.Opponent as PVPZone)?.LoseLives(1);
                // These monsters come after the long run, so they are still fresh in the picture.
                // The 14 ticks between spawns keep them apart: three types take 42 ticks for each
                // zone.
                foreach (var zone in match.Manager.Zones)
                foreach (var type in new[] { MonsterType.Normal, MonsterType.Fast, MonsterType.MiniBoss })
                {
                    match.Spawn(type, health: 9000, zone);
                    match.Tick(14);
                }
                // Set after all the building and waiting, so the energy at the start of the steps
                // does not depend on what was earned or spent before.
                match.SetEnergy(260);
                steps(match);
            },
            setup => setup with { Mode = mode }
        );

    /// <summary>
    /// The change gets the finished setup and returns the one to use, which is how InBattle sets
    /// the mode; without a change the setup is used as it stands.
    /// </summary>
    private static Screen InMatch(string name, Action<TestMatch> steps, Func<MatchSetup, MatchSetup>? change = null) =>
        new(
            $"match/{name}",
            game =>
            {
                var setup = new MatchSetup
                {
                    Game = game,
                    Waves = true,
                    Crits = true,
                    OpponentDeck = OpponentDeck,
                    BeforeStart = manager => Decorate(manager.MatchDetails),
                };
                var match = TestMatch.Start(change?.Invoke(setup) ?? setup);
                steps(match);
                return match.Game;
            }
        );

    /// <summary>
    /// Runs before the match starts, through BeforeStart, so the versus screen finds the records in
    /// place. They are far apart, 438 trophies against 4120 and 21 wins against 1342, to show short
    /// and long numbers together.
    /// </summary>
    private static void Decorate(MatchDetails details)
    {
        var (one, other) = (details.Player1, details.Player2);
        (one.TrophyCount, one.WinCount, one.LossCount, one.AvatarFrame) = (438, 21, 9, "AvatarFrame_Default");
        (other.TrophyCount, other.WinCount, other.LossCount) = (4120, 1342, 1107);
        (other.Avatar, other.AvatarFrame) = ("Avatar_Lycan", "AvatarFrame_Royal");
    }

    private static void Build(TestMatch match, Zone zone)
    {
        var (actor, heroes) = (match.ActorOf(zone), zone.UnitManager.UnitCardIds);
        // The energy has to come first, as the purchases and boosts below draw on it.
        match.SetEnergy(2100, zone);
        match.Place(heroes[0], square: 3, tier: 4, zone);
        match.Place(heroes[1], square: 7, tier: 2, zone);
        // The outcome of a try is not looked at, so eight is the upper limit of heroes bought
        // here, beside the two placed by hand.
        for (var purchase = 0; purchase < 8; purchase++)
            actor.TryPurchaseNextUnit();
        // The numbers are places in the zone's card list: the first card is boosted up to four
        // times and the second up to twice.
        foreach (var hero in new[] { 0, 0, 0, 0, 1, 1 })
            actor.TryEnergyBoost(heroes[hero]);
    }

    /// <summary>Monsters closer together than their health labels are wide, on both sides.</summary>
    private static void Crowd(TestMatch match)
    {
        // Each round adds one monster to each zone and lets 8 ticks pass, so after 40 rounds and
        // 320 ticks a zone has been sent 40.
        for (var spawn = 0; spawn < 40; spawn++)
        {
            foreach (var zone in match.Manager.Zones)
                match.Spawn(MonsterType.Normal, health: 9000, zone);
            match.Tick(8);
        }
    }

    public static void EndRound(TestMatch match, BossId boss, int ticks)
    {
        var rounds = GameAssets.PVPRoundManager;
        // The boss is named before the phase starts, so that the calls below find it. The ticks
        // that follow choose the moment.
        rounds.NextBoss = new BossData(boss);
        rounds.BossUI.RoundPhaseStarted();
        rounds.StartBossPhase();
        match.Tick(ticks);
    }
}
