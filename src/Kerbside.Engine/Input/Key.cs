namespace Kerbside.Engine;

public enum Key
{
    Character,
    Backspace,
    Enter,
    Escape,
    Tab,
    Up,
    Down,
    BackQuote,
}
