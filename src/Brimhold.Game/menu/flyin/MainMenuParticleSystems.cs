using System.Collections;

namespace Brimhold;

/// <summary>
/// Flies resources into their counters, which rise piece by piece. A flight is drawn among the popups, above those
/// open as it sets off, the one that granted it among them, and below any that opens while it flies.
/// </summary>
public sealed class MainMenuParticleSystems(Header header) : View
{
    public static int GetParticleCount(int quantity) =>
        quantity switch
        {
            <= 100 => Math.Clamp(quantity, 0, 15),
            <= 1000 => 20,
            _ => 25,
        };

    public void GrantResources(Options options)
    {
        var count = GetParticleCount(options.Quantity);
        var share = count == 0 ? 0 : options.Quantity / count;
        var target = options.Target ?? (options.UseDefaultTarget ? header.IconOf(options.Type) : null);
        var sound = options.Type switch
        {
            ResourceType.Gold => SoundEffectType.RewardGold,
            ResourceType.Ruby => SoundEffectType.RewardRuby,
            ResourceType.Trophy => SoundEffectType.RewardTrophy,
            _ => target is null ? SoundEffectType.None : SoundEffectType.RewardShard,
        };

        var flight = Sky.AddChild(new MoveTowardsParticleSystem());
        flight.Node.Position = options.EmitOrigin?.Position ?? Node.Position;
        flight.Show(target, Sprite.Named($"icons/{options.Type}"), count, Landed, Finished);

        void Landed()
        {
            options.CustomTargetReached?.Invoke(share);
            options.Account.Raise(options.Type, share, options.CountsAsEarned);
            SoundManager.PlaySound(sound);
        }

        // Only the remainder is added, so whatever else has changed the counter meanwhile stays.
        void Finished()
        {
            options.Account.Raise(options.Type, options.Quantity - share * count, options.CountsAsEarned);
            options.OnFinished?.Invoke();
        }
    }

    /// <summary>
    /// Lifts the item above the open popups, where it keeps its place and size on the screen, and flies it into the
    /// target, wherever that goes meanwhile. On landing, or where it is if the target goes away, it runs the action,
    /// swells, fades and is gone. Fly a copy to leave the original in its place.
    /// </summary>
    public Routine Fly(Node item, Node target, float seconds = 0.8f, Action? landed = null)
    {
        var sky = Sky;
        var (position, scale) = (item.Position, ScaleOf(item.Parent) / ScaleOf(sky));
        if (item.HasRect)
            item.Size(item.Rect.Size.X, item.Rect.Size.Y);
        sky.Add(item);
        item.Scale *= scale;
        item.Position = position;
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Motion.FlyTo(item, target, seconds);
            landed?.Invoke();
            yield return MoveTowardsParticleSystem.Vanish(item);
        }

        static Vector2 ScaleOf(Node? node) =>
            node?.WorldMatrix is { } world ? new Vector2(world.M11, world.M22) : Vector2.One;
    }

    /// <summary>Where a flight is added last, and so drawn after every popup that is open now.</summary>
    private static Node Sky => PopupManager.Current.Node;

    protected override Node Layout() => Ui.Stack();

    /// <summary>One flight.</summary>
    public sealed record Options
    {
        public ResourceType Type { get; init; }
        public int Quantity { get; init; }
        public Node? EmitOrigin { get; init; }
        public Node? Target { get; init; }

        /// <summary>Without a <see cref="Target"/>, fly to the header's counter.</summary>
        public bool UseDefaultTarget { get; init; } = true;

        /// <summary>Off for what the backend has already counted towards the crusades.</summary>
        public bool CountsAsEarned { get; init; } = true;

        /// <summary>The copy that lacks the amount. One that is loaded during the flight already has all of it.</summary>
        public User Account { get; init; } = Player.Data;
        public Action? OnFinished { get; init; }

        /// <summary>Runs at each landing, with that piece's amount.</summary>
        public Action<int>? CustomTargetReached { get; init; }
    }
}
