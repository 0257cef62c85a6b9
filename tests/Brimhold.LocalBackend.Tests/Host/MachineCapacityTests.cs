namespace Brimhold.Tests;

public sealed class MachineCapacityTests
{
    private const long Gigabyte = 1L << 30;

    /// <summary>As many servers as a fleet of them measures the machine to hold, bound by its cores or its memory.</summary>
    [Theory]
    [InlineData(15, 24, 375)]
    [InlineData(64, 8, 186)]
    [InlineData(2, 0, 1)]
    public void The_machine_holds_as_many_servers_as_its_cores_and_memory_take_at_their_measured_cost(
        int cores,
        int gigabytes,
        int servers
    ) => Assert.Equal(servers, MachineCapacity.For(cores, gigabytes * Gigabyte));
}
