namespace Brimhold;

/// <summary>Which backend the game asks for its version document.</summary>
public enum BrimholdEnvironment
{
    None,
    Localhost,
    Development,
    Alpha,
    Beta,
    Production,
}
