namespace Brimhold;

/// <summary>The application services that the game starts and otherwise leaves alone.</summary>
public interface IApplicationServices
{
    const string Available = "Available";

    /// <summary>Answers <see cref="Available"/>, or the name of what stands in the way.</summary>
    Task<string> CheckAndFixDependencies();
}
