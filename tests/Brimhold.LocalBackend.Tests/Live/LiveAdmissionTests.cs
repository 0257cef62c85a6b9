using System.Net;

namespace Brimhold.Tests;

public sealed class LiveAdmissionTests : IDisposable
{
    private readonly InProcessBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// New players open their channels at once, each handshake waiting a moment for its key to be looked up: while the
    /// backend is full, each takes the place of the block that holds most, never that of another newcomer's handshake.
    /// </summary>
    [Fact]
    public void A_handshake_on_its_way_in_keeps_its_place_from_the_next_newcomer()
    {
        _backend.Configure(settings => settings with { LiveConnections = 3 });
        var admission = new LiveAdmission(_backend.Backend);
        var crowd = Enumerable
            .Range(1, 3)
            .Select(i =>
            {
                var place = admission.Enter(IPAddress.Parse($"127.0.5.{i}")).Place!;
                Assert.True(admission.TryAdmit(place, 100 + i));
                return place;
            })
            .ToList();

        var first = admission.Enter(IPAddress.Parse("127.0.7.1")).Place!;
        var second = admission.Enter(IPAddress.Parse("127.0.8.1")).Place!;

        Assert.False(first.HasGivenWay || second.HasGivenWay);
        Assert.Equal([true, true, false], crowd.Select(place => place.HasGivenWay));
    }
}
