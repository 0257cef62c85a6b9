/*
 * Finds the icon for an attribute name. A name must be in the fixed set and its picture must
 * exist; the picture's file name is derived from the attribute name by PictureName. If either
 * condition fails, the error is logged and the default icon is returned, so callers still get
 * something to draw.
 */
namespace Brimhold;

/// <summary>The icons of card attributes.</summary>
public static class CardAttributeAssets
{
    /// <summary>Every attribute that has an icon, spelt exactly as the design data spells it.</summary>
    private static readonly HashSet<string> Attributes = new(StringComparer.Ordinal)
    {
        "Active Type",
        "Armor Reduction",
        "Attack Speed",
        "Attack Speed Increase",
        "Base Radius",
        "Bonus Energy",
        "Bonus Energy Chance",
        "Boss Damage",
        "Boss Reduction",
        "Bounce Chance",
        "Burn Damage",
        "Consume Damage",
        "Cooldown",
        "Crit Chance Increase",
        "Crit Damage Increase",
        "Damage",
        "Damage Boost",
        "Damage Increase",
        "Damage Over Time",
        "Damage Percent",
        "Damage Reduction",
        "Daze Chance",
        "Daze Duration",
        "Deteriorate Percent",
        "Downgrade Chance",
        "Duration",
        "Energy Cost",
        "Energy Increment",
        "Energy per Stack",
        "Energy Stolen",
        "Execute Health",
        "Extra Cards",
        "Fire Damage",
        "Freeze Duration",
        "Ghost Interval",
        "Health Reduction",
        "Increased Chance",
        "Instakill Chance",
        "Lightning Damage",
        "Max Stacks",
        "Monster Slow",
        "Phase 1 - Attack Speed",
        "Phase 1 - Damage",
        "Phase 2 - Attack Speed %",
        "Phase 2 - Damage %",
        "Phase 2 - HP % Bonus Damage",
        "Phase 3 - Crit Chance",
        "Pickpocket Interval",
        "Radius",
        "Required Merges",
        "Rerolls",
        "Reverse Chance",
        "Reverse Duration",
        "Role",
        "Shield Duration",
        "Sludge DPS",
        "Sludge Duration",
        "Sludge Interval",
        "Soul Damage",
        "Soul Interval",
        "Stacks Applied",
        "Target",
        "Tentacle Damage",
        "Tentacle Interval",
        "Tier Increase",
        "Tombstone Duration",
        "Tombstone Interval",
        "Trigger Chance",
        "Type",
        "Upgrade Chance",
    };

    /// <summary>The attribute's icon; a name that is misspelt, even only in its case, gets the default one.</summary>
    public static Sprite GetAttributeSprite(string attribute)
    {
        // The set is checked first, so an unlisted name is not looked up even if a picture would
        // match it. A new attribute therefore needs both an entry above and a picture.
        if (Attributes.Contains(attribute) && Sprite.Find($"attributes/{PictureName(attribute)}") is { } icon)
            return icon;
        Logger.LogError($"Card Attribute \"{attribute}\" was null!");
        return Sprite.Named("attributes/Default");
    }

    /// <summary>
    /// The order matters: " per " and " - " are matched with their spaces, so the plain spaces must
    /// go last. "Energy per Stack" becomes "EnergyPerStack", and "Phase 2 - HP % Bonus Damage"
    /// becomes "Phase2HPPercentBonusDamage".
    /// </summary>
    private static string PictureName(string attribute) =>
        attribute.Replace(" per ", "Per").Replace("%", "Percent").Replace(" - ", "").Replace(" ", "");
}
