namespace Brimhold;

/// <summary>The wording of levels, prices and attribute values that the card screens share.</summary>
public static class CardTexts
{
    private const string Times = "x";

    public static string Level(int level) => $"{Localization.Get("general_level")} {level}";

    /// <summary>For small tiles.</summary>
    public static string ShortLevel(int level) => Localization.Get("gameplay_card_level", ("number", level));

    public static Color CostColor(bool isMet) => Colors.GetColor(isMet ? Colors.White : Colors.Red);

    /// <summary>The gold that the next level costs; no criteria means that there is no next level.</summary>
    public static void ShowGoldCost(Label label, CardUpgradeCriteria? criteria)
    {
        label.Text = criteria is null ? "MAX" : $"{criteria.RequiredGoldCount}";
        label.Color = CostColor(Player.Shop.GoldCount >= criteria?.RequiredGoldCount);
    }

    public static string Value(float value, string? suffix) =>
        suffix == "%" ? Format.Percent(value, 1) : Format.RoundFloat(value, 2) + Small(suffix);

    public static string Gain(float gain, string? suffix) => (gain < 0 ? "" : "+") + Value(gain, suffix);

    /// <summary>A value of an energy level; a factor is written with its sign in front.</summary>
    public static string EnergyValue(float value, string? suffix) =>
        suffix == Times ? Factor(value) : Value(value, suffix);

    public static string TierValue(float value, string? suffix) =>
        suffix == Times ? Factor(value) : Gain(value, suffix);

    private static string Factor(float value) => Small(Times) + Value(value, "");

    private static string Small(string? text) => $"<size=80%>{text}</size>";
}
