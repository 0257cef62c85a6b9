namespace Brimhold.API;

/// <summary>The ids of several crusades or letters.</summary>
public sealed record ListParams(List<int> IntList);
