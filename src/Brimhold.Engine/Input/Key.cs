namespace Brimhold.Engine;

/// <summary>The editing keys. The host maps the platform's shortcuts to the last four.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    Tab,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
