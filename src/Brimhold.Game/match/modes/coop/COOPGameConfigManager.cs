namespace Brimhold.COOP;

/// <summary>The developer panel of the COOP scene, which can also keep the gates from ending the match.</summary>
public sealed class COOPGameConfigManager : GameConfigManager
{
    private Toggle _neverDie = null!;

    /// <summary>Not remembered between runs.</summary>
    public Toggle NeverDieToggle => _neverDie;
    public bool NeverDie => _neverDie.IsOn;

    public override void UseMatchRules() => _neverDie.IsOn = false;

    protected override Node ModeSettings() => Setting("Never die", out _neverDie);
}
