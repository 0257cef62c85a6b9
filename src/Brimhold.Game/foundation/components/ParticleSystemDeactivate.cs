namespace Brimhold;

/// <summary>Deactivates its node when the node's particles have died out, so that the effect can be played again.</summary>
public sealed class ParticleSystemDeactivate : Component
{
    protected override void OnFrame()
    {
        if (Node.Find<ParticleEmitter>() is { IsAlive: false })
            Node.Active = false;
    }
}
