namespace Brimhold;

/// <summary>The pictures of the pylons at a board's corners, which tell the kind of the side's ability.</summary>
public static class PylonAssets
{
    public static Sprite? GetByType(string abilityType, bool corner)
    {
        var name = abilityType switch
        {
            "Passive" or "Hybrid" => abilityType,
            "Active-Cooldown" => "Cooldown",
            "Active-Energy" => "Energy",
            "Active-Combo" => "Combo",
            _ => null,
        };
        return name is null ? null : Sprite.Named($"pylons/{name}{(corner ? "Corner" : "")}");
    }
}
