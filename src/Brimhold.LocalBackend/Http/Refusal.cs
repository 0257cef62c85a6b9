using Brimhold.API;

namespace Brimhold.LocalBackend;

/// <summary>
/// Ends a request with a 4xx answer and undoes whatever it changed. The player may see its sentence, which the answer
/// puts into the words of the language that the request named.
/// </summary>
public sealed class Refusal : Exception
{
    /// <summary>Refuses with a text of the game's text files, whose placeholders the parameters fill.</summary>
    public Refusal(string key, params (string Name, object? Value)[] parameters)
        : this(400, key, parameters) { }

    public Refusal(int status, string key, params (string Name, object? Value)[] parameters)
        : base(key) => (Status, Sentence) = (status, new(key, parameters));

    public int Status { get; }

    public Sentence Sentence { get; }

    /// <summary>Words that the game compares, sent as they are instead of the sentence.</summary>
    public string? Word { get; private init; }

    /// <summary>Set for sign-in and ticket errors, which are answered as an <see cref="ErrorResponse"/> rather than as a sentence.</summary>
    public int? Code { get; private init; }

    public static Refusal Coded(int code, string key, params (string Name, object? Value)[] parameters) =>
        new(key, parameters) { Code = code };

    /// <summary>The same refusal, answered as an error record with the code.</summary>
    public Refusal WithCode(int code) => new(Status, Sentence.Key, Sentence.Parameters) { Word = Word, Code = code };

    /// <summary>One of the <see cref="RefusalWords"/>.</summary>
    public static Refusal Saying(string word) => new(word) { Word = word };

    public static Refusal Unauthorised() => new(401, "refusal_sign_in_again");

    public static Refusal Forbidden() => new(403, "refusal_not_allowed");
}
