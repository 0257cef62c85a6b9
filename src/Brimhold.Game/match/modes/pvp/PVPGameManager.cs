namespace Brimhold.PVP;

/// <summary>The PVP rules for the match as a whole: whoever loses three lives loses.</summary>
public sealed class PVPGameManager(
    PVPZone playerZone,
    PVPZone opponentZone,
    PVPHud hud,
    PVPGameConfigManager configManager,
    PVPTutorialManager tutorial
) : GameManager(playerZone, opponentZone, hud, configManager)
{
    /// <summary>Shown when the signed-in account is due for the scripted first match.</summary>
    public PVPTutorialManager Tutorial { get; } = tutorial;

    public new PVPHud Hud { get; } = hud;
    public PVPGameConfigManager ConfigManager { get; } = configManager;

    /// <summary>Off only in a developer's match, which then never ends by lives.</summary>
    public bool ThreeLives => ConfigManager.ThreeLives;

    private static bool AccountNeedsTutorial => Player.IsInitialized && Player.Variables.ShouldPlayTutorial;

    public void DecreasePlayerLives(ZoneSide side, int lives)
    {
        var zone = (PVPZone)GetZoneBySide(side);
        zone.LoseLives(lives);
        SoundManager.PlaySound(SoundEffectType.LoseLife);
        GameAssets.CameraShake.Shake(duration: 0.1f, magnitude: 0.35f);

        // Once the match has ended its outcome stands, also if the winner's gate is hit later in the same tick.
        if (!ThreeLives || zone.Lives > 0 || IsGameEnded)
            return;
        zone.UserDeckDetails.IsWin = false;
        zone.UserDeckDetails.IsSurrender = zone.IsSurrender;
        EndGame();
    }

    public void EndGame() =>
        EndMatch(() =>
        {
            var winner = PlayerZone.UserDeckDetails.IsWin ? PlayerZone : OpponentZone;
            return API.Server.PVPGameEnded(GetMatchResult(winner.UserDeckDetails.PlayerId));
        });

    public PVPMatchResult GetMatchResult(string winnerPlayerId) =>
        new()
        {
            MatchId = MatchDetails.MatchId,
            WinnerPlayerId = winnerPlayerId,
            GameDuration = GameAssets.RoundManager.ElapsedTimeInGame.FloatValue,
            ZoneStats = [.. Zones.Select(zone => zone.ZoneStats)],
            UserMatchDetails = [MatchDetails.Player1, MatchDetails.Player2],
        };

    public override void ShowEndScreen()
    {
        SoundManager.PlaySound(PlayerZone.UserDeckDetails.IsWin ? SoundEffectType.Victory : SoundEffectType.Defeat);
        Hud.EndScreen.Setup();
    }

    protected override void CustomAwake()
    {
        CatLogger.Log(
            LogCategory.GameStartup,
            $"PVP GameManager awake | DevGame: {IsDevGame} | IsBotOnly: {IsBotOnlyServer} | IsReplayGame: {IsReplayGame} | IsTutorial: {IsTutorial || AccountNeedsTutorial}"
        );
        GameMode = GameMode.PVP;
        if (IsReplayGame)
            return;

        if (IsHeadlessServer)
            SetupHeadlessConfig();
        if (IsBotOnlyServer)
            ConfigSetup();
        else if (!IsHeadlessServer && AccountNeedsTutorial)
            ShowTutorial();
    }

    private void ShowTutorial()
    {
        CatLogger.Log(LogCategory.GameStartup, "Tutorial loading...");
        BaseConfigManager.Node.Active = false;
        Tutorial.Node.Active = true;
        Player.Variables.ForceTutorial = false;
    }

    /// <summary>The server's outcome holds over the one that this device has simulated.</summary>
    protected override void TakeRewards(MatchRewards matchRewards)
    {
        var rewards = (PVPMatchRewards)matchRewards;
        IsOutcomeMismatch |= IsGameEnded && PlayerZone.UserDeckDetails.IsWin != rewards.Win;
        PlayerZone.UserDeckDetails.IsWin = rewards.Win;
        OpponentZone.UserDeckDetails.IsWin = !rewards.Win;
        Hud.EndScreen.RewardsReceived(rewards);
    }
}
