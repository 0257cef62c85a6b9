/*
 * Wires up a COOP match around one HUD, which is created first because both zones take their boss
 * display from it and the game and round managers are handed the same instance.
 */
namespace Brimhold.COOP;

/// <summary>What the COOP match scene is made of.</summary>
public static class COOPScene
{
    public static Node Build()
    {
        var hud = new COOPHud();
        var game = new COOPGameManager(
            BuildZone(new COOPZone(ZoneSide.Player, hud.PlayerBossUI)),
            BuildZone(new COOPZone(ZoneSide.Opponent, hud.PartnerBossUI)),
            hud,
            new COOPGameConfigManager()
        );
        return MatchScene.Build(BoardLayout.Coop, game, new COOPRoundManager(hud));
    }

    private static COOPZone BuildZone(COOPZone zone) =>
        MatchScene.BuildZone(BoardLayout.Coop, zone, new COOPMonsterManager(), new COOPEnergyManager());
}
