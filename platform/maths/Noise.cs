namespace Platform;

public static class Noise
{
    /// <summary>Perlin noise from 0 to 1, which is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (u, v) = (x - cellX, y - cellY);
        var bottom = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        var top = float.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        return Maths.Clamp01(0.5f + float.Lerp(bottom, top, Fade(v)) * 0.6f);
    }

    /// <summary>Layers of Perlin noise, each twice as fine and half as strong as the last; from 0 to 1.</summary>
    public static float Fractal(float x, float y, int layers)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, weight /= 2)
        {
            sum += Perlin(x / weight + layer * 17.3f, y / weight - layer * 9.1f) * weight;
            total += weight;
        }
        return sum / total;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        var hash = (uint)(cellX * 374761393 + cellY * 668265263);
        hash = (hash ^ hash >> 13) * 1274126177;
        return (hash >> 29) switch { 0 => x + y, 1 => x - y, 2 => y - x, 3 => -x - y, 4 => x, 5 => -x, 6 => y, _ => -y };
    }
}
