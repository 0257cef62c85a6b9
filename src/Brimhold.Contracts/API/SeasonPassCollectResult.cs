namespace Brimhold.API.Result;

/// <summary>A collected season-pass milestone, and the shards that are left.</summary>
public sealed record SeasonPassCollectResult(SeasonMilestone Milestone, int NewShardCount);
