namespace Kerbside.Engine;

/// <summary>The keys that the engine hears of. Everything typed as text is a <see cref="Character"/>.</summary>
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
