namespace Brimhold;

/// <summary>How the colour tool orders its heroes.</summary>
public enum UnitsSceneOrderBy
{
    CardId,

    /// <summary>By the hue of the hero's card.</summary>
    BorderColor,
}
