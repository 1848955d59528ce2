/*
 * Checks the WAV writer byte by byte on a three-sample clip, then checks that the catalogue
 * exports a file of the right size for each clip. The first test works in memory and reads the
 * fields in file order, so each read depends on the ones before it. The second writes to a
 * temporary directory, or to one named by an environment variable when the files are to be kept.
 */
using System.Text;
using InPlace.Content.Sounds;
using InPlace.Engine.Audio;

namespace InPlace.Content.Tests.Sounds;

public sealed class WavFileTests
{
    /// <summary>Set to a directory to keep the catalogue's WAV files and listen to them.</summary>
    private const string ListenDirectoryVariable = "INPLACE_SOUNDS_DIR";

    [Fact]
    public void A_clip_is_written_as_16_bit_mono_pcm()
    {
        using var stream = new MemoryStream();
        WavFile.Write(new AudioClip("Three", [0f, 0.5f, -1f]), stream);
        // The writer must leave the stream open, or this rewind would throw.
        stream.Position = 0;
        using var reader = new BinaryReader(stream, Encoding.ASCII);

        Assert.Equal("RIFF", Tag(reader));
        // The RIFF size leaves out the first 8 bytes: 36 remaining header bytes plus 3 samples of
        // 2 bytes.
        Assert.Equal(36 + 6, reader.ReadInt32());
        Assert.Equal("WAVE", Tag(reader));
        Assert.Equal("fmt ", Tag(reader));
        Assert.Equal(16, reader.ReadInt32());
        Assert.Equal(1, reader.ReadInt16());
        Assert.Equal(1, reader.ReadInt16());
        Assert.Equal(44100, reader.ReadInt32());
        // Bytes per second: 44100 frames × 1 channel × 2 bytes.
        Assert.Equal(88200, reader.ReadInt32());
        Assert.Equal(2, reader.ReadInt16());
        Assert.Equal(16, reader.ReadInt16());
        Assert.Equal("data", Tag(reader));
        Assert.Equal(6, reader.ReadInt32());
        // Full scale is 32767 on both sides, so -1 becomes -32767 and 0.5 becomes 16383.5, rounded
        // to 16384.
        Assert.Equal([0, 16384, -32767], [reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt16()]);
        Assert.Equal(stream.Length, stream.Position);
    }

    [Fact]
    public void The_catalogue_writes_one_file_per_sound()
    {
        var keep = Environment.GetEnvironmentVariable(ListenDirectoryVariable);
        var directory = string.IsNullOrEmpty(keep) ? Directory.CreateTempSubdirectory("inplace-sounds-").FullName : keep;
        try
        {
            var catalogue = new SoundCatalogue();
            catalogue.WriteWavFiles(directory);

            foreach (var clip in catalogue.Clips)
            {
                var file = new FileInfo(Path.Combine(directory, clip.Name + ".wav"));
                Assert.True(file.Exists, $"{file.Name} was not written");
                Assert.Equal(44 + (2 * clip.FrameCount), file.Length);
            }
        }
        finally
        {
            // Only the temporary directory is removed; one the user chose keeps its files.
            if (string.IsNullOrEmpty(keep))
            {
                Directory.Delete(directory, recursive: true);
            }
        }
    }

    private static string Tag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
