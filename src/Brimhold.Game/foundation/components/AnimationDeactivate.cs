namespace Brimhold;

/// <summary>When its node's animator reaches the state, puts it at the end of "Blank" and switches it off.</summary>
public sealed class AnimationDeactivate(string state) : Component
{
    protected override void OnFrame()
    {
        var animator = Node.Get<Animator>();
        if (animator.State != state)
            return;
        animator.Play("Blank", normalizedTime: 1);
        StartRoutine(WaitUtils.OnNextFrame(() => animator.Enabled = false));
    }
}
