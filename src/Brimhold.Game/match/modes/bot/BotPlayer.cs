namespace Brimhold;

/// <summary>Plays a side in a person's place.</summary>
public sealed class BotPlayer : PlayerController
{
    public void DoFixedUpdate() { }
}
