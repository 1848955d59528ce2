using InPlace.Engine.Rendering;

namespace InPlace.Services.Ads.Serving;

/// <summary>An RGBA pixel buffer, top row first, with the few shapes the ad pictures need.</summary>
internal sealed class PixelCanvas
{
    private readonly byte[] _rgba;

    public PixelCanvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _rgba = new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public void VerticalGradient(Color top, Color bottom)
    {
        for (var y = 0; y < Height; y++)
        {
            var colour = Color.Lerp(top, bottom, Height == 1 ? 0f : y / (float)(Height - 1));
            for (var x = 0; x < Width; x++)
            {
                Set(x, y, colour);
            }
        }
    }

    public void FillRect(int left, int top, int width, int height, Color colour)
    {
        for (var y = Math.Max(0, top); y < Math.Min(Height, top + height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(Width, left + width); x++)
            {
                Set(x, y, colour);
            }
        }
    }

    public void FillCircle(float centreX, float centreY, float radius, Color colour)
    {
        var r2 = radius * radius;
        for (var y = Math.Max(0, (int)(centreY - radius)); y < Math.Min(Height, (int)MathF.Ceiling(centreY + radius)); y++)
        {
            for (var x = Math.Max(0, (int)(centreX - radius)); x < Math.Min(Width, (int)MathF.Ceiling(centreX + radius)); x++)
            {
                var dx = x + 0.5f - centreX;
                var dy = y + 0.5f - centreY;
                if ((dx * dx) + (dy * dy) <= r2)
                {
                    Set(x, y, colour);
                }
            }
        }
    }

    /// <summary>Hands the pixels over to a new texture; the canvas is done with after this.</summary>
    public Texture ToTexture(string name)
    {
        var texture = new Texture(name, Width, Height);
        texture.SetPixels(_rgba);
        return texture;
    }

    private void Set(int x, int y, Color colour)
    {
        var i = ((y * Width) + x) * 4;
        _rgba[i] = ToByte(colour.R);
        _rgba[i + 1] = ToByte(colour.G);
        _rgba[i + 2] = ToByte(colour.B);
        _rgba[i + 3] = ToByte(colour.A);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
