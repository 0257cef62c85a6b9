namespace Brimhold;

/// <summary>Flies resources into their counters, which rise piece by piece.</summary>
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

        var flight = Node.AddChild(new MoveTowardsParticleSystem());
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

    protected override Node Layout() => Ui.Stack().DrawnAt(Layer.Flights);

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
