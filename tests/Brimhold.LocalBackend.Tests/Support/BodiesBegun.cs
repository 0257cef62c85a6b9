namespace Brimhold.Tests;

/// <summary>
/// Requests to one route whose heads are sent from one address or another, each answered before its body goes, as a
/// client that sends <c>Expect: 100-continue</c> is: the backend says 100 once it begins to read the body, or refuses.
/// All are ended together.
/// </summary>
public sealed class BodiesBegun(TestBackend backend, string path, int length, string? token = null) : IDisposable
{
    private readonly List<RawRequest> _begun = [];

    /// <summary>Those begun so far, in the order they were begun.</summary>
    public IReadOnlyList<RawRequest> All => _begun;

    /// <summary>Begins one from the address, and checks the first status that the backend answers it.</summary>
    public RawRequest Begin(string from, int status)
    {
        _begun.Add(new(backend, path, length, token, from: from, expectContinue: true));
        Assert.Equal(status, _begun[^1].Status());
        return _begun[^1];
    }

    public void Dispose() => _begun.ForEach(request => request.Dispose());
}
