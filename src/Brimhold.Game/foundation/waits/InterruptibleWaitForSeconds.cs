namespace Brimhold.Yield;

/// <summary>A wait of scaled seconds that can be cut short.</summary>
public class InterruptibleWaitForSeconds(float seconds) : Wait
{
    private readonly float _end = Time.Now + seconds;
    private bool _stopped;

    public override bool KeepWaiting => !_stopped && Time.Now < _end;

    /// <summary>Ends the wait if the condition holds. It never resumes one.</summary>
    public void Stop(bool condition = true) => _stopped |= condition;
}
