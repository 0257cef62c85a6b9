using System.Globalization;

namespace Brimhold;

/// <summary>
/// The damage of one hit, over the monster that took it. A tick only notes its hits, and the numbers are made and laid
/// out once it is over, in the order of the hits, so that the simulation pays nothing for them.
/// </summary>
public sealed class DamagePopup : FloatingNumber
{
    private static readonly Vector2 Offset = new(0, 0.85f);
    private static readonly TextStyle Normal = MatchArt.NumberStyle.Sized(0.84f);
    private static readonly TextStyle Critical = MatchArt.NumberStyle.Sized(1.26f).Colored(Color.Rgb(0xFFEB04));

    // A digit with its outline, at font size 1.
    private static readonly Vector2 DigitSize = new(0.62f, 0.9f);
    private static readonly Vector2[] Lanes = [Vector2.Zero, new(1.7f, 0), new(-1.7f, 0)];

    // Oldest first, which their sequence numbers follow.
    private static readonly List<DamagePopup> Shown = [];
    private static readonly Comparer<DamagePopup> BySequence = Comparer<DamagePopup>.Create(
        static (a, b) => a._sequence.CompareTo(b._sequence)
    );
    private static readonly List<(Vector2 Position, FInt Damage, bool IsCrit)> Waiting = [];
    private static long _lastSequence;

    private Label _amount = null!;
    private bool _isCrit;
    private long _sequence;

    // Made once its number is set: every new number measures itself against all those shown.
    private Vector2 _size;

    static DamagePopup() =>
        ProcessState.OnReset(() =>
        {
            Shown.Clear();
            Waiting.Clear();
        });

    protected override (float Shown, float Fading) RiseSpeed => (6, 3);

    public static void Create(Vector2 position, FInt damage, bool isCrit)
    {
        if (AreShown)
            Waiting.Add((position + Offset, damage, isCrit));
    }

    /// <summary>Shows the numbers of the hits noted since the last call.</summary>
    public static void ShowWaiting()
    {
        foreach (var (position, damage, isCrit) in Waiting)
            Take(GameAssets.DamagePopup, position).Setup(damage, isCrit);
        Waiting.Clear();
    }

    protected override Node Layout() => new Node().Holding(MatchArt.Number(Normal.Size).Expose(out _amount));

    protected override void OnDisabled() => Shown.RemoveSorted(this, BySequence);

    private void Setup(FInt damage, bool isCrit)
    {
        _isCrit = isCrit;
        _amount.Text = damage.IntValue.ToString(CultureInfo.InvariantCulture);
        _amount.Style = isCrit ? Critical : Normal;
        _size = DigitSize * new Vector2(_amount.Text.Length, 1) * _amount.Style.Size;
        Node.DrawOrder = MatchLayer.Numbers + (isCrit ? 2 : 1);
        MakeRoom();
        _sequence = ++_lastSequence;
        Shown.Add(this);
        Rise(0.4f, isCrit ? 3 : 5);
    }

    /// <summary>Hits in quick succession fan out. Where there is no room left, the new number replaces what it would cover.</summary>
    private void MakeRoom()
    {
        // One pass over the numbers shown marks the lanes that they take, each number read once for all the lanes.
        var (place, taken, allTaken) = (Node.LocalPosition, 0, (1 << Lanes.Length) - 1);
        foreach (var other in Shown)
        {
            var (otherPlace, reach) = (other.Node.LocalPosition, _size + other._size);
            for (var lane = 0; lane < Lanes.Length; lane++)
                if (Covers(place + Lanes[lane], otherPlace, reach))
                    taken |= 1 << lane;
            if (taken == allTaken)
                break;
        }
        if (taken != allTaken)
        {
            Node.LocalPosition += Lanes[BitOperations.TrailingZeroCount(~taken)];
            return;
        }
        for (var i = Shown.Count - 1; i >= 0; i--)
            if (Covers(place, Shown[i].Node.LocalPosition, _size + Shown[i]._size) && (_isCrit || !Shown[i]._isCrit))
                PoolManager.ReleaseObject(Shown[i].Node);
    }

    private static bool Covers(Vector2 place, Vector2 otherPlace, Vector2 reach) =>
        Vector2.LessThanAll(2 * Vector2.Abs(place - otherPlace), reach);
}
