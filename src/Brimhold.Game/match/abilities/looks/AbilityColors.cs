namespace Brimhold;

/// <summary>The colours of a kind of ability, for its lightning and its button.</summary>
public readonly record struct AbilityColors(Color Line, Color Glow)
{
    /// <param name="role">As a card has it, such as "Active-Combo".</param>
    public static AbilityColors Of(string role) =>
        role switch
        {
            "Passive" => Rgb(0x2280B4, 0x004972),
            "Active-Cooldown" => Rgb(0xEC3826, 0xA10F00),
            "Active-Energy" => Rgb(0xDA6E00, 0x723A00),
            "Active-Combo" => Rgb(0xD53249, 0x8C0115),
            "Hybrid" => Rgb(0x9F59BC, 0x6D009A),
            _ => new(Color.White, Theme.Slate),
        };

    private static AbilityColors Rgb(int line, int glow) => new(Color.Rgb(line), Color.Rgb(glow));
}
