using System.Text.Json;
using InPlace.Content.Art;
using InPlace.Content.Levels;

namespace InPlace.Content.Tests.Levels;

/// <summary>The schema level authors' editors check against says what the reader accepts, and every level file names it.</summary>
public class LevelSchemaTests
{
    [Fact]
    public void The_shipped_schema_is_the_one_the_reader_writes()
    {
        var shipped = File.ReadAllText(Path.Combine(LevelFiles.Root, LevelSchema.FileName));

        Assert.True(
            shipped == LevelSchema.Write(new SpriteLibrary().Names),
            $"content/levels/{LevelSchema.FileName} is out of date: run dotnet run --project src/InPlace.Desktop -- --write-level-schema content/levels/{LevelSchema.FileName}");
    }

    [Fact]
    public void Every_level_file_names_the_schema()
    {
        var files = LevelFiles.All().ToList();
        var without = files.Where(f =>
        {
            using var json = JsonDocument.Parse(File.ReadAllText(f));
            return !json.RootElement.TryGetProperty("$schema", out var s) || s.GetString() != LevelSchema.Reference;
        });

        Assert.NotEmpty(files);
        Assert.Empty(without);
    }

    /// <summary>A component's settings come from its class: a new setting, or one renamed, shows in the schema without a hand's edit.</summary>
    [Fact]
    public void A_component_s_settings_and_what_they_require_come_from_its_class()
    {
        using var schema = JsonDocument.Parse(LevelSchema.Write(["cup"]));
        var fields = schema.RootElement.GetProperty("definitions").GetProperty("fields.DragCupLv3");

        Assert.Contains("targetPosition", fields.GetProperty("properties").EnumerateObject().Select(p => p.Name));
        Assert.Equal(["targetPosition"], fields.GetProperty("required").EnumerateArray().Select(e => e.GetString()));
        Assert.False(fields.GetProperty("additionalProperties").GetBoolean());
    }
}
