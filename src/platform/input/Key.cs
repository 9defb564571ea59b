/*
 * Names the keys that bindings and held-key checks refer to.
 */
namespace Quenmere.Platform;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Left, Right, Up, Down,
}
