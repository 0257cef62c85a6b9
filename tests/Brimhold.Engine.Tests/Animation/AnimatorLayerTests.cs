/*
 * Checks how an Animator runs its clips, alone or in named layers, by advancing the time with
 * Frames and reading the nodes that the tracks change. Expected values are exact, so clip lengths,
 * keys and frame counts have to be changed together. A key's time is a fraction of its clip, not
 * seconds.
 */
namespace Brimhold.Tests;

public sealed class AnimatorLayerTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has nodes of its own. These initializers
    /// run before StageTest's constructor, so Stage.Scene must exist by then.
    /// </summary>
    private readonly Node _chest = Stage.Scene.Add(new Node("Chest"));
    private readonly Node _reward = Stage.Scene.Add(new Node("Reward"));

    [Fact]
    public void Layers_play_at_once_each_with_its_own_state_time_and_exit()
    {
        var animator = _chest.Attach(
            new Animator(
                new AnimatorLayer(
                    "Base",
                    new Clip("Blank"),
                    new Clip("Open", 1).MoveY(_chest, (0, 0), (1, 10, Ease.Linear)).Then("Blank")
                ),
                new AnimatorLayer(
                    "Reward",
                    new Clip("Blank"),
                    new Clip("Card", 2).Scale(_reward, (0, 0), (1, 1, Ease.Linear))
                )
            )
        );
        Frames(1);
        animator.Play("Open");
        animator.Play("Reward.Card");
        Frames(2, seconds: 0.25);

        // Half a second has passed: half of the 1 s Open, so Y is 5 of 10, but a quarter of the 2
        // s Card.
        Assert.Equal((5f, 0.25f), (_chest.LocalPosition.Y, _reward.Scale.X));
        Assert.Equal((0.5f, 0.25f), (animator.NormalizedTime, animator.Layer("Reward").NormalizedTime));

        // At 1.25 s Open is over and has gone on to Blank, while Card stands at 0.625. Three more
        // frames bring it to exactly 2 s.
        Frames(3, seconds: 0.25);
        Assert.Equal(("Blank", "Card"), (animator.State, animator.Layer("Reward").State));
        Assert.False(animator.HasFinished("Reward.Card"));
        Frames(3, seconds: 0.25);
        Assert.True(animator.HasFinished("Reward.Card"));
        Assert.Equal(1f, _reward.Scale.X);
    }

    [Fact]
    public void A_plain_name_means_the_first_layer_that_has_it_and_jumps_show_the_pose_at_once()
    {
        var animator = _chest.Attach(
            new Animator(
                new AnimatorLayer("Base", new Clip("Blank").Fade(_chest, (0, 1))),
                new AnimatorLayer(
                    "Reward",
                    new Clip("Blank").Fade(_reward, (0, 1)),
                    new Clip("Gold", 1).Fade(_reward, (0, 0), (1, 0.5f))
                )
            )
        );
        Frames(1);
        animator.Play("Gold", normalizedTime: 1);
        Assert.Equal((0.5f, "Gold"), (_reward.Alpha, animator.Layer("Reward").State));

        // Both layers have a Blank and the plain name reaches Base alone, so Reward keeps Gold
        // until its layer is named.
        animator.Play("Blank");
        Assert.Equal("Gold", animator.Layer("Reward").State);
        animator.Play("Reward.Blank");
        Assert.Equal((1f, "Blank"), (_reward.Alpha, animator.Layer("Reward").State));

        // Play throws for a clip that the named layer lacks, while HasFinished answers false for
        // an unknown name.
        Assert.Throws<ArgumentException>(() => animator.Play("Base.Gold"));
        Assert.False(animator.HasFinished("Missing"));
    }

    [Fact]
    public void A_tint_track_blends_every_channel_from_key_to_key()
    {
        var red = new Color(1, 0, 0);
        var animator = _chest.Attach(
            new Animator(
                new Clip("Flash", 1).Tint(
                    _chest,
                    (0, Color.White),
                    (0.5f, red, Ease.Linear),
                    (1, new Color(0, 0, 1, 0), Ease.Linear)
                )
            )
        );
        Frames(1, seconds: 0);
        Assert.Equal(Color.White, _chest.Tint);
        Frames(1, seconds: 0.25);
        Assert.Equal(new Color(1, 0.5f, 0.5f), _chest.Tint);
        // At 0.75 s the blend is halfway from opaque red to clear blue, so alpha is 0.5 like the
        // colours.
        Frames(2, seconds: 0.25);
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.5f), _chest.Tint);
        Frames(1, seconds: 0.25);
        Assert.Equal((new Color(0, 0, 1, 0), true), (_chest.Tint, animator.HasFinished("Flash")));
    }
}
