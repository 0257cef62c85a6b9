namespace Brimhold;

/// <summary>Shows its node, a hint that more lies below, until the view has been scrolled to its end.</summary>
public sealed class ScrollOverlay(ScrollView view) : Component
{
    public bool Disabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Show(view.Position);
        }
    }

    protected override void OnCreated() => view.Changed += Show;

    protected override void OnStart() => Show(view.Position);

    protected override void OnDestroyed() => view.Changed -= Show;

    private void Show(float position) => Node.Active = !Disabled && view.Range > 0 && position > 0;
}
