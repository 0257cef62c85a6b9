namespace Brimhold;

/// <summary>The component that runs the main menu, as the scene changer sees it.</summary>
public interface IMenuScene
{
    /// <summary>Called right after the load. The account has been reloaded, so it already holds the rewards.</summary>
    void HandleMatchRewards(MatchRewards rewards);
}
