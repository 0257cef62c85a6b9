/*
 * Draws the ice in two steps on a pooled node. Encase places it, scales it to the monster and
 * plays the forming clip; the block then stays until Explode plays the breaking clip, after which
 * OnFrame returns it to the pool. After Explode the caller should let go of its reference.
 */
namespace Brimhold;

/// <summary>The block of ice around a frozen monster. It outlives the monster by the moment that it takes to break.</summary>
public sealed class Freeze : View
{
    private const string Form = "Form";
    private const string Break = "Break";

    private Node _block = null!;
    private Animator _animator = null!;

    public static Freeze Encase(Monster monster)
    {
        var size = monster.Figure.Size;
        var centre = monster.Node.Position + new Vector2(0, 0.1f * size);
        var ice = PoolManager.SpawnObject(GameAssets.Freeze, centre, 0, GameAssets.ZoneObjectPools.Projectiles);
        ice.Node.Scale = new Vector2(1.15f * size);
        ice.Play(Form, "effects/Freeze");
        return ice;
    }

    public void Explode() => Play(Break, "effects/FreezeBreak");

    protected override Node Layout()
    {
        _block = MatchArt.Picture("effects/Freeze", 1);
        // Break ends at zero opacity, so Form sets it back to 1 for a block that is reused.
        _animator = new Animator(
            new Clip(Form, 0.12f).Scale(_block, (0, 0.5f), (1, 1, Ease.OutBack)).Fade(_block, (0, 1)),
            new Clip(Break, 0.25f).Scale(_block, (0, 1), (1, 1.4f, Ease.Out)).Fade(_block, (0, 1), (1, 0, Ease.In))
        );
        return new Node().DrawnAt(MatchLayer.Monsters).Holding(_block).With(_animator);
    }

    protected override void OnFrame()
    {
        if (_animator.HasFinished(Break))
            PoolManager.ReleaseObject(Node);
    }

    private void Play(string state, string picture)
    {
        _block.Get<Image>().Sprite = Sprite.Named(picture);
        _animator.Play(state);
    }
}
