namespace Brimhold.Clans;

/// <summary>The three pictures of a crest; any of them may be missing.</summary>
public sealed record ClanCrestSprites(Sprite? Shield, Sprite? Background, Sprite? Insignia);
