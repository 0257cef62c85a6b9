namespace Brimhold;

/// <summary>A stand-in for the application services. It depends on nothing.</summary>
internal sealed class StandInApplicationServices : IApplicationServices
{
    public Task<string> CheckAndFixDependencies() => Task.FromResult(IApplicationServices.Available);
}
