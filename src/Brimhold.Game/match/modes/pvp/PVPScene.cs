namespace Brimhold.PVP;

/// <summary>What the PVP match scene is made of.</summary>
public static class PVPScene
{
    public static Node Build()
    {
        var hud = new PVPHud();
        var game = new PVPGameManager(
            BuildZone(ZoneSide.Player),
            BuildZone(ZoneSide.Opponent),
            hud,
            new PVPGameConfigManager(),
            new PVPTutorialManager()
        );
        var scene = MatchScene.Build(BoardLayout.Pvp, game, new PVPRoundManager(hud));
        // After the game manager, which shows it when the account is due for the first match.
        scene.Add(game.Tutorial.Node.Hidden());
        return scene;
    }

    private static PVPZone BuildZone(ZoneSide side) =>
        MatchScene.BuildZone(BoardLayout.Pvp, new PVPZone(side), new PVPMonsterManager(), new PVPEnergyManager());
}
