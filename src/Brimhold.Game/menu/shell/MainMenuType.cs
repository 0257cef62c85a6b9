namespace Brimhold;

/// <summary>The tabs of the main menu, from left to right.</summary>
public enum MainMenuType
{
    None,
    Shop,
    Gear,
    Battle,
    Events,
    Clans,
}
