using System.Security.Cryptography;

namespace Engine;

/// <summary>
/// A seedable xorshift128 generator. <see cref="Range(int, int)"/> excludes its upper bound;
/// <see cref="Value"/> and <see cref="Range(float, float)"/> include both bounds. Code that
/// reseeds for a repeatable sequence owns its own instance; <see cref="Shared"/> serves the rest.
/// Not thread-safe: one instance per thread.
/// </summary>
public sealed class RandomSource
{
    private uint _x, _y, _z, _w;

    /// <summary>A generator seeded from <see cref="CryptoSeed"/>.</summary>
    public RandomSource() : this(CryptoSeed()) { }

    public RandomSource(int seed) => Seed(seed);

    /// <summary>Test seam: a generator with the given raw state (not all zero).</summary>
    internal RandomSource(uint x, uint y, uint z, uint w) => (_x, _y, _z, _w) = (x, y, z, w);

    /// <summary>The generator used by code that does not keep its own.</summary>
    public static RandomSource Shared { get; private set; } = new();

    /// <summary>Replaces <see cref="Shared"/> with a generator of a known seed (tests, replays).</summary>
    public static void ResetShared(int seed) => Shared = new RandomSource(seed);

    /// <summary>A seed from the system's cryptographic generator (4 random bytes).</summary>
    public static int CryptoSeed() => BitConverter.ToInt32(RandomNumberGenerator.GetBytes(4));

    /// <summary>Restarts the sequence: the same seed always gives the same sequence.</summary>
    public void Seed(int seed)
    {
        // Spread one 32-bit seed over the four state words; the "+ 1" keeps the state non-zero.
        _x = (uint)seed;
        _y = _x * 1812433253u + 1;
        _z = _y * 1812433253u + 1;
        _w = _z * 1812433253u + 1;
    }

    /// <summary>The next 32 random bits.</summary>
    public uint NextUInt()
    {
        uint t = _x ^ (_x << 11);
        (_x, _y, _z) = (_y, _z, _w);
        _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
        return _w;
    }

    /// <summary>A float in [0, 1], both ends included (a 24-bit grid, so 0 and 1 are reachable).</summary>
    public float Value => (NextUInt() >> 8) / (float)0xFFFFFF;

    /// <summary>An int in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); the minimum when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        ulong span = (ulong)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)((NextUInt() * span) >> 32));
    }

    /// <summary>A float between the two bounds, both included; the bounds may come in either order.</summary>
    public float Range(float minInclusive, float maxInclusive)
    {
        float t = Value;
        float v = minInclusive * (1f - t) + maxInclusive * t;
        return Math.Clamp(v, Math.Min(minInclusive, maxInclusive), Math.Max(minInclusive, maxInclusive));
    }

    /// <summary>A point inside or on the circle of radius 1, uniform over its area.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            float angle = Value * 2f * MathF.PI;
            float radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }
}
