namespace Homeward.Engine.Input;

/// <summary>The keys that mean something apart from the text they type.</summary>
public enum Key
{
    /// <summary>The platform's back key: Escape.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Digit1,
    N,
    P,
    S,
    T,
}
