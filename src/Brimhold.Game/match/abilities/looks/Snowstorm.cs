/*
 * Builds the storm's picture from two particle layers and a gust, faded in and out by one clip. It
 * does not remove itself: BlizzardAbility places the node and has it destroyed after Seconds. The
 * clip's length and the emitters' duration derive from that constant too, so they change together.
 */
namespace Brimhold;

/// <summary>The snowstorm over one side of the battlefield.</summary>
public sealed class Snowstorm : View
{
    public const int Seconds = 5;

    private static readonly Color Ice = Color.Rgb(0xBFE9FF);

    protected override Node Layout()
    {
        // Emits for 4 of the 5 seconds, and a flake lives 1 at most, so the last is gone when the
        // storm ends.
        var snow = new ParticleStyle(Sprite.Named("effects/Snowflake"))
        {
            Burst = 40,
            Rate = 70,
            Duration = Seconds - 1,
            Area = new Vector2(34, 16),
            Lifetime = (0.6f, 1),
            Direction = (188, 202),
            Speed = (10, 20),
            Size = (0.5f, 1.3f),
            Spin = (-200, 200),
            Colors = (Color.White, Ice),
        };
        // Copies the snow's duration, area, lifetime, direction, speed and spin, so a change to
        // those there moves the mist as well.
        var mist = snow with
        {
            Sprite = Sprite.Named("effects/Glow"),
            Burst = 6,
            Rate = 9,
            Size = (6, 10),
            Colors = (Ice.WithAlpha(0.35f), Color.White.WithAlpha(0.3f)),
        };
        var storm = new Node("Storm").With(new ParticleEmitter(mist)).With(new ParticleEmitter(snow));
        storm.Add(MatchArt.Picture("effects/Blizzard", 12).As(out var gust));
        return new Node("", storm)
            .DrawnAt(MatchLayer.Effects)
            .With(
                new Animator(
                    new Clip("Blow", Seconds)
                        .Fade(storm, (0, 0), (0.04f, 1), (0.85f, 1), (1, 0))
                        .Scale(gust, (0, 0.4f), (0.2f, 1.2f, Ease.Out))
                        .Fade(gust, (0.04f, 0.8f), (0.2f, 0))
                )
            );
    }
}
