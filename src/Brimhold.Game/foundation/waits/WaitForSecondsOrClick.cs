namespace Brimhold.Yield;

/// <summary>A wait that the player can skip by releasing the pointer.</summary>
public sealed class WaitForSecondsOrClick(float seconds) : InterruptibleWaitForSeconds(seconds)
{
    public override bool KeepWaiting
    {
        get
        {
            Stop(Input.PointerWentUp);
            return base.KeepWaiting;
        }
    }
}
