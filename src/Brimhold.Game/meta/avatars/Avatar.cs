/*
 * Shows a portrait, a frame and, for an animated avatar, three twinkling sparks. Setup finds the
 * pictures by id, decides which parts are visible and whether a tap works, and stores the user id
 * that Clicked opens the profile with. Layout builds the parts at a size of 128 and runs when Node
 * is first read.
 */
namespace Brimhold;

/// <summary>A player's portrait in its frame, at any size. A picture that this version lacks shows as the blank one.</summary>
public sealed class Avatar : View
{
    private Image _portrait = null!;
    private Image _frame = null!;
    private Node _twinkle = null!;
    private Button _button = null!;
    private int _userId;

    /// <summary>A tap opens the shown player's profile. Set it before <see cref="Setup"/>.</summary>
    public bool ViewProfileOnClick { get; set; }

    /// <summary>
    /// An empty id hides the part but leaves this as an earlier Setup set it.
    /// </summary>
    public AvatarData? AvatarData { get; private set; }
    public AvatarData? AvatarFrameData { get; private set; }

    /// <summary>An empty id hides that part.</summary>
    public void Setup(string? avatarId, string? frameId, int userId = 0)
    {
        // Node has to come first: reading it runs Layout, which fills _button before the
        // right-hand side uses it.
        Node.Get<HitArea>().Enabled = _button.Enabled = ViewProfileOnClick;
        _userId = userId;

        _portrait.Node.Active = !string.IsNullOrEmpty(avatarId);
        if (!string.IsNullOrEmpty(avatarId))
            AvatarData = AvatarAssets.FindAvatar(avatarId) ?? AvatarAssets.BlankAvatar;
        _portrait.Sprite = AvatarData?.Sprite;
        // The portrait is active only with an id, and then AvatarData has just been set, to the
        // blank avatar if the id is unknown.
        _twinkle.Active = _portrait.Node.Active && AvatarData!.IsAnimated;

        _frame.Node.Active = !string.IsNullOrEmpty(frameId);
        if (!string.IsNullOrEmpty(frameId))
            AvatarFrameData = AvatarAssets.FindAvatarFrame(frameId) ?? AvatarAssets.BlankFrame;
        _frame.Sprite = AvatarFrameData?.Sprite;
    }

    protected override Node Layout() =>
        Ui.Stack(Ui.Image(out _portrait), Ui.Image(out _frame), Twinkle().Fill().Hidden().As(out _twinkle))
            .Size(128)
            .With(_button = new Button { OnClick = Clicked });

    private static Node Twinkle()
    {
        var clip = new Clip("Twinkle", 2.4f).Loop();
        return Ui.Scaled(new Vector2(128), out _, Spark(-32, 32, 0), Spark(36, 12, 0.25f), Spark(-26, -30, 0.5f))
            .With(new Animator(clip))
            .Named("Twinkle");

        // Adds the spark's own tracks to the shared clip, in fractions of its length: a spark
        // starting at 0.25 is largest at 0.4 and gone by 0.6. A start above 0.65 would run past
        // the end of the loop.
        Node Spark(float x, float y, float start)
        {
            var spark = Ui.Image("effects/Spark").Size(38).At(Anchor.Center, x, y);
            clip.Scale(spark, (start, 0), (start + 0.15f, 1), (start + 0.35f, 0))
                .Turn(spark, (start, 0), (start + 0.35f, -90));
            return spark;
        }
    }

    private void Clicked() => PopupManager.GetPopup<PlayerProfilePopup>().Open(_userId);
}
