namespace Brimhold;

/// <summary>The draw orders of a match's world, back to front. All lie below the interface.</summary>
public static class MatchLayer
{
    public const int Arena = -100;
    public const int Squares = -90;

    /// <summary>What lies on the path, under the monsters' feet.</summary>
    public const int Ground = -80;
    public const int Heroes = -70;
    public const int Monsters = -60;
    public const int Projectiles = -50;
    public const int Effects = -40;
    public const int Numbers = -30;

    /// <summary>A hero that is being dragged or is popping up.</summary>
    public const int Top = -20;
}
