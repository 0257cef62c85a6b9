/*
 * Shows bosses at chosen moments of a battle. Fight first toughens the monsters to come, then ends
 * the round with the wanted boss and lets the ticks pass, and last applies an optional extra step
 * to the living boss.
 */
namespace Brimhold.Lab;

/// <summary>Each boss in the middle of its action. The pictures are taken 16 ticks after the last step.</summary>
internal static class BossScreens
{
    /// <summary>
    /// Added to the ticks of each fight, so the list counts from the boss's arrival: 208 there
    /// means 279 in all.
    /// </summary>
    private const int UntilSpawn = 71;
    private const int SlotMachine = 211;

    public static IEnumerable<Screen> All =>
        [
            Fight("jester", BossId.Jester, ticks: 208),
            Fight("stripe", BossId.Stripe, ticks: 208),
            Fight("sleeper", BossId.Sleeper, ticks: 230),
            Fight("piper", BossId.Piper, ticks: 156),
            Fight("lava-warning", BossId.Lava, ticks: 125),
            Fight("lava-flame", BossId.Lava, ticks: 151),
            Fight("protector-cracked", BossId.Protector, ticks: 130, match => Boss(match).Health /= 3),
            Fight("cascade", BossId.Cascade, ticks: 200, match => match.Kill(Boss(match))),
            Fight("gambler-spinning", BossId.Gambler, ticks: 55),
            Fight("gambler-result", BossId.Gambler, ticks: 140),
            Fight("gambler", BossId.Gambler, ticks: SlotMachine + 60),
        ];

    /// <summary>Lets the bosses live to be seen.</summary>
    public static void Toughen(TestMatch match)
    {
        // The handler reaches only monsters that spawn after this call, so call it before the boss
        // comes. The maximum is raised first and then copied: 100 becomes 800 for both.
        foreach (var zone in match.Manager.Zones)
            zone.MonsterManager.MonsterSpawned += monster => monster.Health = monster.MaxHealth *= 8;
    }

    private static Monster Boss(TestMatch match) => match.Monsters.SpawnedMonsters[0];

    private static Screen Fight(string name, BossId boss, int ticks, Action<TestMatch>? then = null) =>
        MatchScreens.InBattle(
            $"bosses/{name}",
            match =>
            {
                Toughen(match);
                MatchScreens.EndRound(match, boss, UntilSpawn + ticks);
                then?.Invoke(match);
            }
        );
}
