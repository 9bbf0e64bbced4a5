namespace Tumbleway.Engine;

/// <summary>The keys that the game and the editor read. Left and right modifiers count as one.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Home, End,
    Space, Escape, Enter, Tab, Backspace, Delete,
    Comma, Period, Minus, Equals, LeftBracket, RightBracket,
    Shift, Control, Alt, Command,
    MouseRight, MouseMiddle,
}
