namespace Brimhold;

/// <summary>The pictures of a monster's debuffs. Each is made when the pooled monster first needs it.</summary>
public sealed class MonsterOverlays(float monsterSize) : View
{
    private const int MostMarks = 4;

    private static readonly Color StruckShieldColor = Color.Rgb(0xFFA860);

    private static readonly Dictionary<MonsterDebuff, Overlay> Looks = new()
    {
        [MonsterDebuff.Slow] = new("effects/Slow", 0.42f, -0.36f, -0.24f),
        [MonsterDebuff.Daze] = new("effects/Daze", 0.85f, 0, 0.45f, Sways: true),
        [MonsterDebuff.Reverse] = new("effects/Reverse", 0.6f, 0, 0.55f, Sways: true),
        [MonsterDebuff.Shield] = new("effects/Shield", 1.2f, 0, 0),
    };

    private readonly Dictionary<MonsterDebuff, Node> _debuffs = [];
    private readonly Dictionary<string, Node> _marks = [];

    public void Clear()
    {
        foreach (var overlay in Node.Children)
            overlay.Active = false;
    }

    public void Show(MonsterDebuff debuff, bool shown)
    {
        if (!Looks.TryGetValue(debuff, out var look))
            return;
        if (!_debuffs.TryGetValue(debuff, out var overlay))
        {
            overlay = MatchArt
                .Picture(look.Picture, look.Scale * monsterSize)
                .Moved(look.X * monsterSize, look.Y * monsterSize);
            if (look.Sways)
                overlay.Attach(
                    new Animator(new Clip("Sway", 0.5f).Loop().Turn(overlay, (0, -14), (0.5f, 14), (1, -14)))
                );
            _debuffs[debuff] = Node.Add(overlay);
        }
        overlay.Tint = Color.White;
        overlay.Active = shown;
    }

    public void ShowShieldStruck() => _debuffs[MonsterDebuff.Shield].Tint = StruckShieldColor;

    /// <summary>A column of small marks beside the monster, one a stack; -1 is its left side and 1 its right.</summary>
    public void ShowMarks(string picture, int count, int side)
    {
        if (!_marks.TryGetValue(picture, out var column))
            _marks[picture] = column = Node.Add(
                new Node("Marks").Moved(side * 0.42f * monsterSize, 0.3f * monsterSize)
            );
        while (column.Children.Count < Math.Min(count, MostMarks))
            column.Add(MatchArt.Picture(picture, 0.85f).Moved(0, -0.55f * column.Children.Count));
        for (var i = 0; i < column.Children.Count; i++)
            column.Children[i].Active = i < count;
        column.Active = true;
    }

    protected override Node Layout() => new();

    /// <summary>Scale and place are shares of the monster's size.</summary>
    private sealed record Overlay(string Picture, float Scale, float X, float Y, bool Sways = false);
}
