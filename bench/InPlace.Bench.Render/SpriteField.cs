using System.Numerics;

namespace InPlace.Bench.Render;

/// <summary>The benchmark's sprites: the same places, turns and spin speeds for both loops.</summary>
internal sealed class SpriteField
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const int SpriteSize = 64;

    private SpriteField(Vector2[] positions, float[] angles, float[] speeds)
    {
        Positions = positions;
        Angles = angles;
        Speeds = speeds;
    }

    /// <summary>Centres in window pixels, y down.</summary>
    public Vector2[] Positions { get; }

    /// <summary>Starting turn in degrees, clockwise on screen.</summary>
    public float[] Angles { get; }

    /// <summary>Degrees per second, clockwise on screen.</summary>
    public float[] Speeds { get; }

    public int Count => Positions.Length;

    public static SpriteField Create(int count)
    {
        var random = new Random(20240601);
        var positions = new Vector2[count];
        var angles = new float[count];
        var speeds = new float[count];
        for (var i = 0; i < count; i++)
        {
            positions[i] = new Vector2(random.Next(SpriteSize / 2, WindowWidth - (SpriteSize / 2)), random.Next(SpriteSize / 2, WindowHeight - (SpriteSize / 2)));
            angles[i] = random.NextSingle() * 360f;
            speeds[i] = (random.NextSingle() * 180f) - 90f;
        }

        return new SpriteField(positions, angles, speeds);
    }

    /// <summary>A 64 x 64 badge, RGBA top row first: a shaded disc with a soft edge and a stripe, so turns show.</summary>
    public static byte[] BadgePixels()
    {
        var pixels = new byte[SpriteSize * SpriteSize * 4];
        for (var y = 0; y < SpriteSize; y++)
        {
            for (var x = 0; x < SpriteSize; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(SpriteSize / 2f));
                var alpha = Math.Clamp((SpriteSize / 2f) - d, 0f, 1f);
                var stripe = Math.Abs(y - (SpriteSize / 2)) < 6;
                var i = ((y * SpriteSize) + x) * 4;
                pixels[i] = (byte)(stripe ? 255 : 60 + (x * 3));
                pixels[i + 1] = (byte)(stripe ? 255 : 120);
                pixels[i + 2] = (byte)(stripe ? 255 : 250 - (y * 3));
                pixels[i + 3] = (byte)(alpha * 255f);
            }
        }

        return pixels;
    }
}
