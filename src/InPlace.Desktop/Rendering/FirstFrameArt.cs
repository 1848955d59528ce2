using InPlace.Engine.Storage;

namespace InPlace.Desktop.Rendering;

/// <summary>
/// The pixels of the art the game's first frame showed, kept from one run to
/// the next: a start uploads them instead of painting the start-up screen
/// again, which on a software renderer is most of its first frame. Each
/// picture is known by its <see cref="DrawingDigest"/>, so changed art or
/// another build paints anew; the file is a cache and may go at any time.
/// </summary>
public sealed class FirstFrameArt
{
    private const string FileName = "first-frame.art";

    /// <summary>Far more than any first frame shows: a damaged file is not read into memory whole.</summary>
    private const int MaxPictures = 64;

    /// <summary>The start-up screen's art is about 3 MiB; a first frame showing far more is not kept.</summary>
    public const long MaxBytes = 8 * 1024 * 1024;

    private const int MaxSide = 8192;

    private static readonly byte[] Magic = "IPA2"u8.ToArray();

    private readonly Dictionary<string, Picture> _pictures;

    private FirstFrameArt(Dictionary<string, Picture> pictures)
    {
        _pictures = pictures;
    }

    /// <summary>Where the pixels are kept; deleting the file makes the next start paint its first frame again.</summary>
    public static string FilePath => Path.Combine(DataDirectory.Cache(), FileName);

    /// <summary>None kept: every picture is painted.</summary>
    public static FirstFrameArt Empty => new([]);

    public int Count => _pictures.Count;

    /// <summary>Reads the kept pixels; none when there is no file or it cannot be used.</summary>
    public static FirstFrameArt Load(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return new FirstFrameArt(Read(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or EndOfStreamException)
        {
            return Empty;
        }
    }

    /// <summary>The kept pixels of the picture of <paramref name="digest"/>: rows bottom up and premultiplied, as the renderer's textures hold them.</summary>
    public bool TryGet(byte[] digest, out Picture picture) => _pictures.TryGetValue(Convert.ToHexString(digest), out picture);

    /// <summary>Writes <paramref name="pictures"/> as the art of the next start, whole or not at all.</summary>
    public static void Save(string path, IReadOnlyList<(byte[] Digest, Picture Picture)> pictures)
    {
        ArgumentNullException.ThrowIfNull(pictures);
        var temp = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(temp))
            using (var writer = new BinaryWriter(file))
            {
                writer.Write(Magic);
                writer.Write(pictures.Count);
                foreach (var (digest, picture) in pictures)
                {
                    writer.Write(digest);
                    writer.Write(picture.Width);
                    writer.Write(picture.Height);
                    writer.Write(picture.Opaque);
                    writer.Write(picture.Pixels);
                }
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written leaves the next start as this one was.
            try
            {
                File.Delete(temp);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    private static Dictionary<string, Picture> Read(Stream file)
    {
        using var reader = new BinaryReader(file);
        if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic))
        {
            throw new InvalidDataException("not a file of kept art");
        }

        var count = reader.ReadInt32();
        if (count is < 0 or > MaxPictures)
        {
            throw new InvalidDataException($"{count} pictures");
        }

        var pictures = new Dictionary<string, Picture>(count, StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var digest = reader.ReadBytes(DrawingDigest.Length);
            var (width, height, opaque) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean());
            if (width is < 1 or > MaxSide || height is < 1 or > MaxSide || (long)width * height * 4 > MaxBytes)
            {
                throw new InvalidDataException($"a picture of {width} x {height}");
            }

            var pixels = reader.ReadBytes(width * height * 4);
            if (digest.Length != DrawingDigest.Length || pixels.Length != width * height * 4)
            {
                throw new EndOfStreamException();
            }

            pictures[Convert.ToHexString(digest)] = new Picture(width, height, pixels, opaque);
        }

        return pictures;
    }

    /// <summary>RGBA pixels of a texture as the GPU holds it.</summary>
    /// <param name="Opaque">Whether every pixel is opaque, as the bake found.</param>
    public readonly record struct Picture(int Width, int Height, byte[] Pixels, bool Opaque);
}
