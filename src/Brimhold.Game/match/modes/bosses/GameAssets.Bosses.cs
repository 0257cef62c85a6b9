/*
 * Holds the templates that the boss fights share, made once when the class is initialised.
 */
namespace Brimhold;

public sealed partial class GameAssets
{
    public static Template SleeperSleep { get; } = new(nameof(SleeperSleep), SleeperSleepBlob.Cloud);
    public static Template<LavaTile> LavaTile { get; } = Template.Of<LavaTile>();

    /// <summary>
    /// CascadeBoss gives this puff to each part it splits off, so it marks the death of a part at
    /// every stage of the splitting.
    /// </summary>
    public static Template<OneShotEffect> CascadeDeathPuff { get; } =
        OneShotEffect.Flash(
            "effects/Ring",
            4.5f,
            0.3f,
            () =>
                new(Sprite.Named("effects/Puff"))
                {
                    Burst = 10,
                    Speed = (6, 11),
                    Drag = 4,
                    Size = (0.8f, 1.3f),
                    EndScale = 0.4f,
                    Colors = (Color.Rgb(0x9BF0E2), Color.Rgb(0x4FD0C0)),
                }
        );
}
