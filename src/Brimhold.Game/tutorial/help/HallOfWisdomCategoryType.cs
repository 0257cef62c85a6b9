namespace Brimhold;

/// <summary>The sections of the help library.</summary>
public enum HallOfWisdomCategoryType
{
    None = 0,
    Gameplay = 1,
    Heroes = 2,
    Abilities = 3,
    MainMenu = 4,
    Monsters = 5,
    Bosses = 6,
    Clans = 7,
}
