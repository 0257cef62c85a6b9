using System.Collections;

namespace Brimhold;

/// <summary>Something that a hero has put on the path. It ticks with the match loop from that tick on, and outlasts the hero.</summary>
public abstract class PathEffect : View
{
    private int _gameLoopActionId;

    /// <summary>For the answers of its area queries, which it makes every tick.</summary>
    protected List<Monster> Nearby { get; } = [];

    protected abstract void Tick();

    protected void StartTicking() => _gameLoopActionId = GameAssets.GameLoop.AddActionToLoop(Tick);

    protected void StopTicking() => GameAssets.GameLoop.RemoveActionFromLoop(_gameLoopActionId);

    /// <summary>Starts a new object there, drawn over the earlier ones.</summary>
    protected void Appear(Zone zone, FPoint position, SoundEffectType sound)
    {
        GameAssets.ZoneObjectPools.Projectiles.Add(Node).Position = position.ToPoint();
        Begin(zone, sound);
    }

    /// <summary>Starts a pooled object that has just been spawned in its place, drawn over the earlier ones as a new one is.</summary>
    protected void Reappear(Zone zone, SoundEffectType sound)
    {
        Node.Alpha = 1;
        Node.BringToFront();
        Begin(zone, sound);
    }

    /// <summary>It has no effect from here on, and its picture goes once it has faded.</summary>
    protected void Disappear()
    {
        StopTicking();
        StartRoutine(FadeOut());
    }

    /// <summary>Once its picture has faded.</summary>
    protected virtual void Vanish() => Node.Destroy();

    private void Begin(Zone zone, SoundEffectType sound)
    {
        StartTicking();
        if (zone.IsPlayer)
            SoundManager.PlaySound(sound);
    }

    private IEnumerator FadeOut()
    {
        yield return Tween.Over(0.2f, Ease.In, gone => Node.Alpha = 1 - gone);
        Vanish();
    }
}
