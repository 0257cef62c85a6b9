/*
 * Starts a COOP battle and jumps to a given wave, then lets a number of ticks pass before the
 * picture.
 */
namespace Brimhold.Lab;

/// <summary>A COOP match: its waves, their announcement, a boss and the late modifiers.</summary>
internal static class COOPScreens
{
    public static IEnumerable<Screen> All =>
        [
            InWave("announcement", wave: 3, ticks: 0),
            InWave("wave", wave: 23, ticks: 250),
            InWave("boss", wave: 20, ticks: 170),
            InWave("modifiers", wave: 102, ticks: 50),
        ];

    private static Screen InWave(string name, int wave, int ticks) =>
        MatchScreens.InBattle(
            $"coop/{name}",
            match =>
            {
                var rounds = GameAssets.COOPRoundManager;
                // The list is copied first, so that killing cannot disturb the enumeration.
                foreach (
                    var monster in match.Manager.Zones.SelectMany(zone => zone.MonsterManager.SpawnedMonsters).ToList()
                )
                    match.Kill(monster);
                BossScreens.Toughen(match);
                // Set one below the target, since StartNewRound moves on to the next: 22 for wave
                // 23. Toughen has to come before it to reach the new monsters.
                rounds.Round = wave - 1;
                rounds.StartNewRound();
                match.Tick(ticks);
            },
            GameMode.COOP
        );
}
