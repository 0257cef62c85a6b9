/*
 * Keeps each held soul in a list with its age in ticks and turns the ten into homing shots.
 * AddSoul fills the list, DoFixedUpdate ages the souls, OnFrame only draws them, and ReleaseSouls
 * queues them in the zone's projectile manager and empties the list. After that a soul is followed
 * through its ProjectileDestroyed event, where SoulDestroyed sends a successor if it hit nothing.
 * Launches and successors share one cached target.
 */
namespace Brimhold;

/// <summary>An Azrael's souls: projectiles that circle it until there are ten, and then chase monsters until they hurt one.</summary>
public sealed class AzraelSoulManager(Unit hero) : Component
{
    private const int SoulsInVolley = 10;

    private readonly List<(Projectile Soul, int Ticks)> _souls = [];
    private int _targetMonsterId;

    public FInt SoulDamage { get; set; }
    public int SoulCount => _souls.Count;

    /// <summary>Kept until it dies, even if another overtakes it.</summary>
    private Monster? TargetMonster
    {
        get
        {
            if (!field.IsDestroyed(_targetMonsterId))
                return field;
            field = hero.Zone.MonsterManager.GetTargetMonster(UnitTargetLogic.First);
            _targetMonsterId = field?.Id ?? 0;
            return field;
        }
    }

    /// <summary>With ten souls held it only tries again to release them.</summary>
    public void AddSoul()
    {
        if (_souls.Count < SoulsInVolley)
        {
            var settings = SettingsFrom(SoulOrbit.LaunchPoint(hero, ticks: 0), isCrit: false);
            var soul = Projectile.TakeFromPool(settings);
            soul.Setup(settings);
            (soul.Node.Active, soul.Picture.Node.Rotation) = (true, 0);
            soul.Picture.Sprite = Sprite.Named("effects/Soul");
            _souls.Add((soul, 0));
        }

        // Also reached when ten were held already, so a full ring without a target waits for the
        // next AddSoul that finds one.
        if (_souls.Count == SoulsInVolley && TargetMonster is not null)
            ReleaseSouls();
    }

    public void DoFixedUpdate()
    {
        for (var i = 0; i < _souls.Count; i++)
            _souls[i] = (_souls[i].Soul, _souls[i].Ticks + 1);
    }

    public void DiscardSouls()
    {
        foreach (var (soul, _) in _souls)
            soul.DestroyProjectile();
        _souls.Clear();
    }

    protected override void OnFrame()
    {
        // Drawing trails the simulation by up to one tick: a soul aged 5 glides from its place at
        // 4 to its place at 5.
        foreach (var (soul, ticks) in _souls)
            soul.Node.LocalPosition = SoulOrbit.DrawnAt(hero, ticks - 1 + Time.StepFraction);
    }

    private Projectile.Settings SettingsFrom(FPoint start, bool isCrit) =>
        new(hero, TargetMonster)
        {
            StartPosition = start,
            IsCrit = isCrit,
            DamageOverride = SoulDamage,
            Immediate = true,
            DoNotPop = true,
        };

    private void ReleaseSouls()
    {
        var frame = GameAssets.GameManager.FrameId;
        foreach (var (soul, ticks) in _souls)
        {
            // Copied now, because the log text is built later, when the soul may have moved on.
            var heldId = soul.Id;
            StateLogger.LogDelayed(() => $"Azrael {hero.Id} ReleaseSouls | Soul {heldId}");
            // Set up again, since the target and damage from AddSoul may be out of date; each soul
            // draws its own crit here.
            soul.Setup(SettingsFrom(SoulOrbit.LaunchPoint(hero, ticks), hero.GetCritProc()));
            Track(soul);
            // One soul per frame: released in frame 200, the ten are queued for 201 to 210.
            hero.Zone.ProjectileManager.QueueActivation(++frame, soul);
        }
        _souls.Clear();
        hero.Figure.PlayAttack();
    }

    private void Track(Projectile soul)
    {
        soul.Picture.Sprite = Sprite.Named("projectiles/Azrael");
        soul.ProjectileDestroyed += SoulDestroyed;
    }

    private void SoulDestroyed(Projectile soul)
    {
        // The successor starts where this soul ended and keeps its crit. TargetMonster comes last,
        // as reading it can choose a new target.
        if (
            !hero.MarkedForDestroy
            && !hero.GameManager.IsGameEnded
            && !soul.MonsterHitResult.WasHit
            && TargetMonster is not null
        )
            Track(Projectile.Send(SettingsFrom(soul.FixedPosition, soul.IsCrit)));
    }
}
