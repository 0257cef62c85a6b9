/*
 * Shows debuff pictures, stack marks and a bounty coin on one monster. Each node is built on first
 * use, kept in a field or dictionary, and from then on only switched on and off, so the monster's
 * next life reuses it. MonsterFigure calls Clear when a life starts, and the show methods then
 * switch their own node back on.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>The pictures of a monster's debuffs. Each is made when the pooled monster first needs it.</summary>
public sealed class MonsterOverlays(float monsterSize) : View
{
    /// <summary>
    /// Caps the column, not the count: 7 stacks show 4 marks.
    /// </summary>
    private const int MostMarks = 4;
    private const float HeraldSeconds = 0.54f;

    private static readonly Color StruckShieldColor = Color.Rgb(0xFFA860);

    /// <summary>
    /// Shared by all monsters, so it holds only measures and picture names, no nodes. A debuff
    /// without an entry, such as Frozen, shows nothing.
    /// </summary>
    private static readonly Dictionary<MonsterDebuff, Overlay> Looks = new()
    {
        [MonsterDebuff.Slow] = new("effects/Slow", 0.42f, -0.36f, -0.24f),
        [MonsterDebuff.Daze] = new("effects/Daze", 0.85f, 0, 0.45f, Sways: true),
        [MonsterDebuff.Reverse] = new("effects/Reverse", 0.6f, 0, 0.55f, Sways: true),
        [MonsterDebuff.Shield] = new("effects/Shield", 1.2f, 0, 0),
        [MonsterDebuff.VladDOT] = new("effects/Bleed", 0.42f, -0.4f, 0.06f, Sways: true),
        [MonsterDebuff.WickedArmorReduction] = new("effects/ArmorBroken", 0.46f, 0.3f, 0.44f)
        {
            Herald = "effects/ArmorBreak",
        },
        [MonsterDebuff.SneakPickpocket] = new("effects/Pickpocket", 0.48f, 0.38f, -0.2f)
        {
            Herald = "effects/Pickpocket",
        },
    };

    private readonly Dictionary<MonsterDebuff, Node> _debuffs = [];
    private readonly Dictionary<string, Node> _marks = [];
    private Label? _bounty;

    /// <summary>
    /// Hides the nodes but keeps them, because the dictionaries and the bounty label still point to
    /// them.
    /// </summary>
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
            _debuffs[debuff] = overlay = Node.Add(Build(look));
        // Takes back the colour that ShowShieldStruck leaves on a reused shield.
        overlay.Tint = Color.White;
        overlay.Active = shown;
    }

    /// <summary>
    /// Needs an earlier Show for the shield, as the lookup throws without one. The colour stays
    /// until the next Show.
    /// </summary>
    public void ShowShieldStruck() => _debuffs[MonsterDebuff.Shield].Tint = StruckShieldColor;

    /// <summary>A column of small marks beside the monster, one a stack; -1 is its left side and 1 its right.</summary>
    public void ShowMarks(string picture, int count, int side)
    {
        // The side counts only when the column is first made; later calls with the same picture
        // find it where it stands.
        if (!_marks.TryGetValue(picture, out var column))
            _marks[picture] = column = Node.Add(
                new Node("Marks").Moved(side * 0.42f * monsterSize, 0.3f * monsterSize)
            );
        // The offset is worked out before the mark is added, so marks sit at 0, -0.55, -1.1 and
        // -1.65.
        while (column.Children.Count < Math.Min(count, MostMarks))
            column.Add(MatchArt.Picture(picture, 0.85f).Moved(0, -0.55f * column.Children.Count));
        // Marks are never removed: when the count falls from 4 to 2, the last two are only hidden.
        for (var i = 0; i < column.Children.Count; i++)
            column.Children[i].Active = i < count;
        // Clear hides the column itself, so active marks alone would not bring it back.
        column.Active = true;
    }

    /// <summary>A coin on the monster's shoulder with the number of marks that its death will pay.</summary>
    public void ShowBounty(int marks)
    {
        _bounty ??= AddBounty();
        // Clear switches off the node that holds both coin and number, which is the label's
        // parent.
        _bounty.Node.Parent!.Active = true;
        _bounty.Text = marks.ToString(CultureInfo.InvariantCulture);
    }

    protected override Node Layout() => new();

    private Label AddBounty()
    {
        var number = MatchArt.Number(0.7f).Pivot(Anchor.Right).Moved(-0.3f, 0);
        Node.Add(
            new Node("Bounty")
                .Moved(-0.3f * monsterSize, 0.46f * monsterSize)
                .Holding(MatchArt.Picture("effects/Mark", 1), number)
        );
        return number.Get<Label>();
    }

    /// <summary>
    /// Turns shares into world units: on a monster of size 2.3, Slow is 0.42 * 2.3 = 0.966 large
    /// and stands 0.828 to the left.
    /// </summary>
    private Node Build(Overlay look)
    {
        var mark = MatchArt
            .Picture(look.Picture, look.Scale * monsterSize)
            .Moved(look.X * monsterSize, look.Y * monsterSize);
        // Ends at the angle where it starts, so the loop has no jump.
        if (look.Sways)
            mark.Attach(new Animator(new Clip("Sway", 0.5f).Loop().Turn(mark, (0, -14), (0.5f, 14), (1, -14))));
        if (look.Herald is null)
            return mark;

        var herald = MatchArt.Picture(look.Herald, 0.75f * monsterSize);
        // The mark is held at scale 0 while the herald plays, or it would show beneath it. The
        // herald fades from 0.6 of its clip, about 0.32 seconds in, and then the second clip makes
        // the mark pop up.
        var animator = new Animator(
            new Clip("Herald", HeraldSeconds)
                .Then("Mark")
                .Scale(mark, (0, 0))
                .Scale(herald, (0, 0.3f), (0.4f, 1, Ease.OutBack), (1, 1.15f))
                .Fade(herald, (0.6f, 1), (1, 0)),
            new Clip("Mark", 0.15f).Scale(mark, (0, 0), (1, 1, Ease.OutBack))
        );
        // Both pictures share one parent, so Show and Clear switch them together.
        return new Node("Heralded").Holding(herald, mark).With(animator);
    }

    /// <summary>Scale and place are shares of the monster's size.</summary>
    private sealed record Overlay(string Picture, float Scale, float X, float Y, bool Sways = false)
    {
        /// <summary>Flashes over the whole monster before the picture appears.</summary>
        public string? Herald { get; init; }
    }
}
