namespace Brimhold;

/// <summary>The little burst of a projectile that has lost its target.</summary>
public static class ProjectilePop
{
    public static void Create(Vector2 position) => OneShotEffect.Show(GameAssets.ProjectilePop, position);
}
