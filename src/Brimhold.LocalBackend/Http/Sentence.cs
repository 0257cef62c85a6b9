namespace Brimhold.LocalBackend;

/// <summary>A text of the game's text files and its named parameters, put into words only for whoever reads it.</summary>
public sealed record Sentence(string Key, params (string Name, object? Value)[] Parameters);
