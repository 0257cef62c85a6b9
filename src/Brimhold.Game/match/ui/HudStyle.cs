namespace Brimhold;

/// <summary>The looks and texts that recur in the match display.</summary>
public static class HudStyle
{
    private const int HundredthsInMinute = 6000;

    private static readonly string?[] Countdowns = new string?[HundredthsInMinute];

    /// <summary>The bars along the top and the bottom.</summary>
    public static ShapeStyle Bar { get; } =
        Theme.Outlined(Theme.Ground.Fill, 44) with
        {
            FillBottom = Theme.Ground.FillBottom,
        };

    /// <summary>A dark plate that reads on the battlefield.</summary>
    public static ShapeStyle Plate { get; } = Theme.Outlined(Theme.Panel.Fill, 40) with { FillBottom = Theme.Bar.Fill };

    /// <summary>Seconds and hundredths, without the minutes. It is asked for every tick, so each text is made once.</summary>
    public static string Countdown(FInt seconds)
    {
        var hundredths = (int)(Math.Max(0, seconds.FloatValue) * 100) % HundredthsInMinute;
        return Countdowns[hundredths] ??= $"{hundredths / 100:00}.{hundredths % 100:00}";
    }

    public static string BossName(string boss) => Localization.Get($"gameplay_boss_{boss}_name");
}
