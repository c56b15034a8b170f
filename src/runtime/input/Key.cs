namespace Parapet.Runtime;

/// <summary>The keys that text inputs and developer shortcuts know.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, Delete, Tab, Home, End,
    Left, Right, Up, Down,
}
