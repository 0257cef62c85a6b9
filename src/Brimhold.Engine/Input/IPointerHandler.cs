namespace Brimhold.Engine;

/// <summary>Told of the pointer when it hits this component's node, or a node below it, before any other.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the pointer is by then.</summary>
    void OnPointerUp() { }

    /// <summary>Positive notches are away from the user. Return true to keep them from handlers further out.</summary>
    bool OnWheel(float notches) => false;
}
