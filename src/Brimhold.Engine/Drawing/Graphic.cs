namespace Brimhold.Engine;

/// <summary>A component that draws. A node's graphics are drawn in their order, before its children.</summary>
public abstract class Graphic : Component
{
    // Only the engine's own graphics, which its drawing knows.
    private protected Graphic() { }

    /// <summary>What its drawing keeps from one frame to the next, such as its pixels or its runs of glyphs.</summary>
    internal object? Drawn { get; set; }

    /// <summary>Lets go of what its drawing kept, which is made again when it is next drawn.</summary>
    internal void ForgetDrawn()
    {
        (Drawn as IDisposable)?.Dispose();
        Drawn = null;
    }
}
