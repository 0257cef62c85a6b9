namespace Brimhold;

/// <summary>Keeps the player from buying and dragging. It takes back exactly the votes that it has cast, so other locks stay.</summary>
public sealed class BoardLock(UnitManager board)
{
    private readonly List<Unit> _heldUnits = [];
    private bool _isOn;

    public void Set(bool isOn)
    {
        if (isOn == _isOn)
            return;
        _isOn = isOn;
        board.PurchaseUnitButton?.ForceDisable.Set(isOn);
        if (isOn)
        {
            board.ActiveUnits.ForEach(Hold);
            board.UnitActivated += Hold;
            return;
        }
        board.UnitActivated -= Hold;
        _heldUnits.ForEach(unit => unit.IsNotDraggable--);
        _heldUnits.Clear();
    }

    private void Hold(Unit unit)
    {
        unit.IsNotDraggable++;
        _heldUnits.Add(unit);
    }
}
