/*
 * Keeps one bit per layer in an immutable int, so Without returns a new mask.
 */
namespace Quenmere.Platform;

/// <summary>A set of the layers 0 to 31.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    /// <summary>
    /// Tests != 0 rather than &gt; 0 because layer 31 is the sign bit and gives a negative result.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public override string ToString() => InvariantText.Of($"{Bits}");
}
