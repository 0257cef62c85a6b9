namespace Brimhold.COOP;

/// <summary>A COOP side. It has no lives: a monster at its gate ends the match for both players.</summary>
public sealed class COOPZone(ZoneSide side, COOPBossUI bossUI) : Zone(side, BoardLayout.Coop.Waypoints(side))
{
    public COOPBossUI BossUI { get; } = bossUI;
    public new COOPMonsterManager MonsterManager => (COOPMonsterManager)base.MonsterManager;

    public override void MonsterHitGate(int livesLostOnGateHit)
    {
        var (game, gate) = (GameAssets.COOPGameManager, Node.FindBelow<Gate>());
        gate?.PlayHit();
        if (game.NeverDie)
            return;
        gate?.ShowLives(0);
        game.EndGame();
    }

    public override void ShowBossCountdown(FInt remaining) => BossUI.UpdateTimer(remaining);
}
