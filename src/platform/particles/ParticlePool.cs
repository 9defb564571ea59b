using System.Runtime.InteropServices;

namespace Quenmere.Platform;

/// <summary>Every particle in the air. They outlive their emitters, so a trail fades instead of vanishing with its shell.</summary>
public sealed class ParticlePool
{
    private const int Capacity = 2000;

    private readonly List<Particle> particles = [];
    private readonly Clock clock;

    internal ParticlePool(Clock clock) => this.clock = clock;

    public ReadOnlySpan<Particle> All => CollectionsMarshal.AsSpan(particles);

    /// <summary>Apart from the game's generator, so that looks never change an outcome.</summary>
    internal RandomSource Random { get; } = new(1);

    internal void Add(in Particle particle)
    {
        if (particles.Count < Capacity) particles.Add(particle);
    }

    internal void Clear() => particles.Clear();

    internal void DropExpired()
    {
        float now = clock.Time;
        var all = CollectionsMarshal.AsSpan(particles);
        int count = all.Length;
        for (int i = count - 1; i >= 0; i--)
        {
            if (now - all[i].Birth >= all[i].Lifetime) all[i] = all[--count];
        }

        CollectionsMarshal.SetCount(particles, count);
    }
}
