namespace CounterRush.Engine.Input;

/// <summary>
/// The keys the game reads, named by where they sit on a US keyboard: the window reports physical positions, so the
/// kitchen's rows of keys stay rows whatever the player's layout prints on them.
/// </summary>
public enum Key
{
    None,
    Q, W, E, R, T, Y, U, I, O, P,
    A, S, D, F, G, H, J, K, L,
    Z, X, C, V, B, N, M,
    D1, D2, D3, D4, D5, D6, D7, D8, D9, D0,
    Enter, Space, Tab, Escape, Up, Down, Left, Right, F3,
}
