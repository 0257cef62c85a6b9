namespace Brimhold.Tests;

/// <summary>A match scene that only remembers what it was handed.</summary>
internal sealed class FakeMatch : Component, IMatchScene
{
    public bool IsGamePlaying => true;
    public int? FrameId { get; init; }
    public List<MatchDetails?> Received { get; } = [];

    public void GameSceneLoaded(MatchDetails? matchDetails) => Received.Add(matchDetails);
}
