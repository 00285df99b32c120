namespace Ladrune.Engine;

/// <summary>The keys and shortcuts that mean something besides typing.</summary>
public enum Key
{
    Enter,
    Escape,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
