namespace Brimhold.Engine;

/// <summary>A focused text field's caret, which blinks, and its selection.</summary>
internal sealed class TextCursor(TextField owner) : Graphic
{
    public TextField Owner => owner;
}
