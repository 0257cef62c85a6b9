/*
 * Switches the plate between the round phase, with its clock, monster counts and debuff
 * resistance, and the boss phase, with a view of the boss's ability. Each phase method sets the
 * visibility of every group it shares with the other, so either may follow the other.
 * UpdateAbilityTimer then feeds the view that the boss phase chose.
 */
namespace Brimhold.PVP;

/// <summary>The plate between the sides: the round and its coming boss, or the boss that is being fought.</summary>
public sealed partial class PVPBossUI : View
{
    public RoundBossAbilityTimer AbilityTimer { get; } = new();
    public GamblerBossInfo GamblerInfo { get; } = new();

    private static PVPRoundManager Rounds => GameAssets.PVPRoundManager;
    private static BossData NextBoss => Rounds.NextBoss;

    /// <summary>
    /// No boss is shown until the first phase starts, when ShowBoss turns both back on.
    /// </summary>
    public void GameStarted() => _bossName.Node.Active = _bossPicture.Node.Active = false;

    public void ShowRound(int round, string debuffResistance)
    {
        _round.Text = Localization.Get("gameplay_round", ("number", round));
        _debuffResistance.Text = debuffResistance;
    }

    public void RoundPhaseStarted()
    {
        _bossPhase.Active = false;
        _monsterCounts.Active = _roundFacts.Active = true;
        // The tutorial's round never runs out, and a clock of its years would read as a few hours.
        _roundTimer.Active = !GameAssets.GameManager.IsTutorial;
        ShowBoss(NextBoss.Image);
    }

    /// <summary>
    /// The Protector keeps the monster counts and round facts on the plate, without the clock.
    /// Other bosses replace them with the ability views.
    /// </summary>
    public void BossPhaseStarted()
    {
        var isProtector = NextBoss.BossId == BossId.Protector;
        _bossPhase.Active = !isProtector;
        _monsterCounts.Active = _roundFacts.Active = isProtector;
        _roundTimer.Active = false;
        ShowBoss(NextBoss.Icon);

        // The two views share one stack, so exactly one is active: the Gambler's own, or the
        // general one for the rest.
        GamblerInfo.Node.Active = NextBoss.BossId == BossId.Gambler;
        AbilityTimer.Node.Active = !GamblerInfo.Node.Active;
        if (isProtector)
            _debuffResistance.Text = Format.Percent(ProtectorBoss.DebuffResistance.FloatValue);
        else if (GamblerRoundInfo.Rolled is { } roll)
            GamblerInfo.Setup(roll);
        else
            AbilityTimer.Setup(NextBoss);
    }

    public void UpdateAbilityTimer(FInt secondsRemaining)
    {
        var text = HudStyle.Countdown(secondsRemaining);
        // The same test as in BossPhaseStarted, so the text reaches the view that was made active
        // there.
        if (NextBoss.BossId == BossId.Gambler)
            GamblerInfo.SetAbilityTimer(text);
        else
            AbilityTimer.SetTimer(text);
    }

    private void ShowBoss(Sprite picture)
    {
        (_bossName.Text, _bossPicture.Sprite) = (HudStyle.BossName(NextBoss.Name), picture);
        _bossName.Node.Active = _bossPicture.Node.Active = true;
        Pulse.Play(_bossPicture.Node, 1.5f);
    }
}
