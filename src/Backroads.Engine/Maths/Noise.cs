/*
 * Hashes the four whole-number corners around a point to fixed values and blends between them,
 * first along x and then along y. It holds no state, so the same point and period give the same
 * result.
 */
namespace Backroads.Engine.Maths;

public static class Noise
{
    /// <summary>Smooth value noise in 0..1 that repeats every <paramref name="period"/> units (a power of two).</summary>
    public static float At(float x, float y, int period = 4096)
    {
        int i = (int)Floor(x);
        int j = (int)Floor(y);
        // Smooth flattens the blend at both ends, so cells join without a crease. At x = -0.25, i
        // is -1, the fraction 0.75 and u about 0.84.
        float u = Smooth(0, 1, x - i);
        float v = Smooth(0, 1, y - j);
        float near = float.Lerp(Corner(i, j, period), Corner(i + 1, j, period), u);
        float far = float.Lerp(Corner(i, j + 1, period), Corner(i + 1, j + 1, period), u);
        return float.Lerp(near, far, v);
    }

    static float Corner(int i, int j, int period)
    {
        // The mask needs a power of two. It wraps negatives too: with period 4096, -1 becomes
        // 4095.
        uint hash = (uint)(i & period - 1) * 0x2F6B4A97u + (uint)(j & period - 1) * 0x6C8E9CF5u + 0x51ED27u;
        hash = (hash ^ hash >> 15) * 0x7A3D19E5u;
        // The shift leaves 24 bits, which a float holds exactly, so the quotient stays below 1.
        return ((hash ^ hash >> 13) * 0x4B1C8D33u >> 8) / 16777216f;
    }
}
