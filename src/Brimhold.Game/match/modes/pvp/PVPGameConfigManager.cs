/*
 * Keeps the three-lives switch in a toggle and stores it in the preferences as JSON.
 */
namespace Brimhold.PVP;

/// <summary>The developer panel of the PVP scene, which can also switch the three lives off.</summary>
public sealed class PVPGameConfigManager : GameConfigManager
{
    private const string SettingsKey = "PVPGameConfigManager_Settings";

    private Toggle _threeLives = null!;

    public Toggle ThreeLivesToggle => _threeLives;
    public bool ThreeLives => _threeLives.IsOn;

    public override void UseMatchRules() => _threeLives.IsOn = true;

    protected override Node ModeSettings()
    {
        // Setting creates the toggle, so it must run before UseMatchRules switches it on.
        var row = Setting("Three lives", out _threeLives);
        UseMatchRules();
        return row;
    }

    protected override void SaveConfigCustom() =>
        Preferences.SetString(SettingsKey, Json.Serialize(new Settings(ThreeLives)));

    /// <summary>
    /// If the settings or their value are null, the toggle keeps its present state.
    /// </summary>
    protected override void LoadConfigCustom() =>
        _threeLives.IsOn = ReadSettings<Settings>(SettingsKey)?.ThreeLives ?? ThreeLives;

    private sealed record Settings(bool? ThreeLives);
}
