namespace Brimhold;

/// <summary>The component that runs a match scene, as the rest of the program sees it.</summary>
public interface IMatchScene
{
    /// <summary>Started and not ended.</summary>
    bool IsGamePlaying { get; }

    /// <summary>The match loop's frame; null while there is no loop. The logger reads it from any thread.</summary>
    int? FrameId { get; }

    /// <summary>Called once, when the scene has loaded. The tutorial and developer matches get no details.</summary>
    void GameSceneLoaded(MatchDetails? matchDetails);
}
