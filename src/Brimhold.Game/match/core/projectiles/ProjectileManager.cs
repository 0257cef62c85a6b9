namespace Brimhold;

/// <summary>A side's projectiles: it starts the delayed ones and moves those in flight.</summary>
public sealed class ProjectileManager : Component
{
    private static readonly Comparer<Projectile> ById = Comparer<Projectile>.Create(
        static (a, b) => a.Id.CompareTo(b.Id)
    );

    // Each projectile with the id of the launch that it is to start, which it checks: a reused one ignores the call.
    private readonly FrameActionQueue<(Projectile Projectile, int Id)> _activations = new(static launch =>
        launch.Projectile.Activate(launch.Id)
    );
    private readonly List<Projectile> _moving = [];
    private Zone _zone = null!;

    /// <summary>In flight, by ascending id.</summary>
    public List<Projectile> ActiveProjectiles { get; } = [];

    /// <summary>Starts the launch that the projectile now holds at that frame, unless it is over by then.</summary>
    public void QueueActivation(int frameId, Projectile projectile) =>
        _activations.QueueAction(frameId, (projectile, projectile.Id));

    public void DoFixedUpdate()
    {
        _activations.RunQueuedActions();
        _moving.Clear();
        _moving.AddRange(ActiveProjectiles);
        foreach (var projectile in _moving)
            projectile.DoFixedUpdate();
    }

    protected override void OnCreated()
    {
        _zone = Node.Get<Zone>();
        Projectile.AnyProjectileSent += Add;
        Projectile.AnyProjectileDestroyed += Remove;
    }

    protected override void OnDestroyed()
    {
        Projectile.AnyProjectileSent -= Add;
        Projectile.AnyProjectileDestroyed -= Remove;
    }

    private void Add(Projectile projectile)
    {
        if (projectile.Zone != _zone)
            return;

        // Ids follow the order of the shots, and a later shot can start sooner.
        var index = ActiveProjectiles.Count;
        while (index > 0 && ActiveProjectiles[index - 1].Id > projectile.Id)
            index--;
        ActiveProjectiles.Insert(index, projectile);
    }

    private void Remove(Projectile projectile)
    {
        if (projectile.Zone == _zone)
            ActiveProjectiles.RemoveSorted(projectile, ById);
    }
}
