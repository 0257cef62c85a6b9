namespace Brimhold;

/// <summary>
/// Keeps the health of crowding monsters readable: a label that would lie on one already shown is left out until there
/// is room for it. Bosses come first and show theirs always, then mini bosses, then the others, each front first. A
/// server has no screen, and leaves it disabled.
/// </summary>
public sealed class HealthLabelSpacing : Component
{
    private readonly List<Bounds> _shown = [];

    protected override void OnLateFrame()
    {
        _shown.Clear();
        PlaceAll(monster => monster.Type == MonsterType.Boss);
        PlaceAll(monster => monster.Type == MonsterType.MiniBoss);
        PlaceAll(monster => !monster.IsBossOrMiniBoss);
    }

    private void PlaceAll(Func<Monster, bool> isOfRank)
    {
        foreach (var zone in GameAssets.GameManager.Zones)
        foreach (var monster in zone.MonsterManager.SpawnedMonsters)
            if (isOfRank(monster))
                Place(monster.Figure, always: monster.Type == MonsterType.Boss);
    }

    private void Place(MonsterFigure figure, bool always)
    {
        var bounds = figure.HealthBounds;
        var isFree = always || !OverlapsShown(bounds);
        figure.ShowsHealth = isFree;
        if (isFree)
            _shown.Add(bounds);
    }

    private bool OverlapsShown(Bounds bounds)
    {
        foreach (var shown in _shown)
            if (shown.Overlaps(bounds))
                return true;
        return false;
    }
}
