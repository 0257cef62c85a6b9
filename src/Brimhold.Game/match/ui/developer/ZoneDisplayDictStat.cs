namespace Brimhold;

/// <summary>A table of statistics under its title. A key gets its row when it is first seen, and keeps it.</summary>
public sealed class ZoneDisplayDictStat(string title, string keyFormat) : View
{
    private readonly Dictionary<object, ZoneDisplayKeyValue> _rows = [];

    public void UpdateDictStat<TKey, TValue>(Dictionary<TKey, TValue> table)
        where TKey : notnull
        where TValue : INumber<TValue>
    {
        foreach (var (key, value) in table)
        {
            if (!_rows.TryGetValue(key, out var row))
            {
                row = _rows[key] = Node.AddChild(new ZoneDisplayKeyValue(string.Format(keyFormat, key)));
                row.Node.Margin(left: 40);
            }
            row.UpdateValue(float.CreateSaturating(value));
        }
    }

    protected override Node Layout() =>
        Ui.Column(0, Ui.Text(title, TextStyle.Small.Sized(TextSize.Tiny).Left.Colored(Theme.Highlight))).Named(title);
}
