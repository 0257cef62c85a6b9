namespace Brimhold;

/// <summary>A pooled number that rises, then slows down and fades.</summary>
public abstract class FloatingNumber : View
{
    private float _secondsUntilFade;
    private float _fadePerSecond;

    /// <summary>World units a second, before the fade and during it.</summary>
    protected abstract (float Shown, float Fading) RiseSpeed { get; }

    /// <summary>
    /// None while many ticks run in one step, since their numbers would flood the screen, and none on a server, which
    /// has no screen.
    /// </summary>
    protected static bool AreShown =>
        !Utilities.IsServerBuild && GameAssets.GameLoop is { IsCatchingUp: false, IsSimulating: false };

    protected static T? Spawn<T>(Template<T> template, Vector2 position)
        where T : FloatingNumber => AreShown ? Take(template, position) : null;

    protected static T Take<T>(Template<T> template, Vector2 position)
        where T : FloatingNumber =>
        PoolManager.SpawnObject(template, position, 0, GameAssets.ZoneObjectPools.DamagePopups);

    protected void Rise(float secondsUntilFade, float fadePerSecond) =>
        (_secondsUntilFade, _fadePerSecond, Node.Alpha) = (secondsUntilFade, fadePerSecond, 1);

    protected sealed override void OnFrame()
    {
        Node.LocalPosition += new Vector2(0, (_secondsUntilFade > 0 ? RiseSpeed.Shown : RiseSpeed.Fading) * Time.Delta);
        _secondsUntilFade -= Time.Delta;
        if (_secondsUntilFade > 0)
            return;
        Node.Alpha -= _fadePerSecond * Time.Delta;
        if (Node.Alpha <= 0)
            PoolManager.ReleaseObject(Node);
    }
}
