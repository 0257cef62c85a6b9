namespace Brimhold;

/// <summary>A popup that is a screen of its own: no spring and no sound. Its layout fills and shields the canvas.</summary>
public abstract class FullscreenPopup : Popup
{
    protected override bool IsFullscreen => true;
}
