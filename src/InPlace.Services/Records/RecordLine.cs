using System.Text.Json;

namespace InPlace.Services.Records;

/// <summary>One line of a record file: the record it holds, or why it holds none.</summary>
/// <param name="Position">Where it stands, newest first (0 the newest).</param>
/// <param name="Bytes">Its length in the file.</param>
public sealed record RecordLine(int Position, long Bytes, JsonElement? Record, string? Problem)
{
    public static RecordLine Of(int position, long bytes, JsonElement record) => new(position, bytes, record, null);

    public static RecordLine Unreadable(int position, long bytes, string problem) => new(position, bytes, null, problem);
}
