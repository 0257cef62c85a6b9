namespace Brimhold;

/// <summary>Opens the link that is clicked in its node's label. The link's id is its address.</summary>
public sealed class OpenHyperlink : Component
{
    protected override void OnAttached() =>
        Node.With(
            new Button
            {
                OnClick = Open,
                DoNotApplyMaterial = true,
                DoNotAnimate = true,
            }
        );

    private void Open()
    {
        if (Node.Get<Label>().LinkAt(Input.Pointer) is { } address)
            Stage.Platform.OpenUrl(address);
    }
}
