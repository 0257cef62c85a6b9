namespace Brimhold;

/// <summary>Rolls the Gambler's gifts before he is spawned.</summary>
public sealed class GamblerSlotMachine : View
{
    public void StartSlotMachine() { }

    protected override Node Layout() => Ui.Stack();
}
