/*
 * Ties the two COOP zones, the HUD and the developer panel into one match and turns its outcome
 * into a result for the server. CustomAwake sets the game mode, EndGame reports the result, and
 * the end screen is then filled by ShowEndScreen and TakeRewards.
 */
namespace Brimhold.COOP;

/// <summary>The COOP rules for the match as a whole: two players hold out together for as many waves as they can.</summary>
public sealed class COOPGameManager(
    COOPZone playerZone,
    COOPZone opponentZone,
    COOPHud hud,
    COOPGameConfigManager configManager
) : GameManager(playerZone, opponentZone, hud, configManager)
{
    /// <summary>
    /// Hides the base property to give the COOP type; both refer to the object passed in.
    /// </summary>
    public new COOPHud Hud { get; } = hud;
    public COOPGameConfigManager ConfigManager { get; } = configManager;
    public COOPSharedZone SharedZone { get; } = new();

    /// <summary>On only in a developer's match, which then never ends.</summary>
    public bool NeverDie => ConfigManager.NeverDie;

    /// <summary>
    /// The result is built when EndMatch runs the callback, not when EndGame is called.
    /// </summary>
    public void EndGame() => EndMatch(() => API.Server.COOPGameEnded(GetMatchResult()));

    public COOPMatchResult GetMatchResult()
    {
        // COOPRoundManager adds both user ids when the game starts; before that these lookups
        // throw.
        var rounds = GameAssets.COOPRoundManager;
        return new()
        {
            MatchId = MatchDetails.MatchId,
            Player1UserId = PlayerZone.UserId,
            Player1Rounds = rounds.RoundsCompletedForUserId[PlayerZone.UserId],
            Player2UserId = OpponentZone.UserId,
            Player2Rounds = rounds.RoundsCompletedForUserId[OpponentZone.UserId],
            GameDuration = rounds.ElapsedTimeInGame.FloatValue,
            ZoneStats = [.. Zones.Select(zone => zone.ZoneStats)],
            UserMatchDetails = [MatchDetails.Player1, MatchDetails.Player2],
        };
    }

    public override void ShowEndScreen()
    {
        SoundManager.PlaySound(SoundEffectType.Victory);
        Hud.EndScreen.Setup();
    }

    protected override void CustomAwake()
    {
        Logger.Log($"COOP GameManager awake | DevGame: {IsDevGame} | IsBotOnly: {IsBotOnlyServer}");
        GameMode = GameMode.COOP;
        if (IsHeadlessServer)
            SetupHeadlessConfig();
    }

    /// <summary>
    /// Rewards of another mode would fail this cast.
    /// </summary>
    protected override void TakeRewards(MatchRewards rewards) =>
        Hud.EndScreen.RewardsReceived((COOPMatchRewards)rewards);
}
