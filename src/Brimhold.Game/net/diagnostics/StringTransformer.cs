namespace Brimhold.StateLoggerHelpers;

/// <summary>A text that is made only if someone reads it, from values that were captured when it was asked for.</summary>
public sealed class StringTransformer(Func<string> getString)
{
    private string? _cachedString;

    /// <summary>A text that cannot be made reads as its error, so that one bad line does not lose a whole log.</summary>
    public override string ToString()
    {
        try
        {
            return _cachedString ??= getString();
        }
        catch (Exception exception)
        {
            CatLogger.LogException(
                LogCategory.Application,
                exception,
                "String Transformer Error, could not make string"
            );
            return $"STRING TRANSFORMER ERROR | {exception.Message} ";
        }
    }
}
