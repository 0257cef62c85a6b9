using System.Globalization;

namespace Brimhold;

/// <summary>The damage of one hit, over the monster that took it.</summary>
public sealed class DamagePopup : FloatingNumber
{
    private static readonly Vector2 Offset = new(0, 0.85f);
    private static readonly TextStyle Normal = MatchArt.NumberStyle.Sized(0.84f);
    private static readonly TextStyle Critical = MatchArt.NumberStyle.Sized(1.26f).Colored(Color.Rgb(0xFFEB04));

    private static readonly float[] Lanes = [0, 1.2f, -1.2f, 0.5f, -0.6f];

    private static uint _nextLane;

    private Label _amount = null!;

    static DamagePopup() => ProcessState.OnReset(() => _nextLane = 0);

    protected override (float Shown, float Fading) RiseSpeed => (6, 3);

    public static void Create(Vector2 position, FInt damage, bool isCrit) =>
        Spawn(GameAssets.DamagePopup, position + Offset)?.Setup(damage, isCrit);

    protected override Node Layout() => new Node().Holding(MatchArt.Number(Normal.Size).Expose(out _amount));

    private void Setup(FInt damage, bool isCrit)
    {
        _amount.Text = damage.IntValue.ToString(CultureInfo.InvariantCulture);
        _amount.Style = isCrit ? Critical : Normal;
        Node.DrawOrder = MatchLayer.Numbers + (isCrit ? 2 : 1);

        // Hits in quick succession fan out, so that they do not hide each other.
        Node.LocalPosition += new Vector2(Lanes[_nextLane++ % Lanes.Length], 0);
        Rise(0.4f, isCrit ? 3 : 5);
    }
}
