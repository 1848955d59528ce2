/*
 * Feeds KeyReader.Collect one frame's Shift state and ordered key presses, and checks whether the
 * arrow it returns carries Shift.
 */
using InPlace.Desktop.Platform;
using InPlace.Engine.Input.Keys;
using Raylib_cs;

namespace InPlace.Desktop.Tests.Platform;

public class KeyReaderTests
{
    /// <summary>One frame's reading: the Shift keys' state and the keys that came, and whether the arrow it holds is a fine step.</summary>
    [Theory]
    [InlineData("Shift held through the arrow", true, false, "Right", true)]
    [InlineData("Shift pressed just before the arrow, both let go in the frame", false, false, "LeftShift,Right", true)]
    [InlineData("Shift seen down the frame before, let go with the arrow", false, true, "Right", true)]
    [InlineData("an arrow alone", false, false, "Right", false)]
    [InlineData("Shift pressed after the arrow in the frame", false, false, "Right,LeftShift", false)]
    public void An_arrow_is_a_fine_step_when_Shift_belongs_to_it(string because, bool shiftDown, bool shiftLetGo, string keys, bool fine)
    {
        // The order of the list decides two cases: with both Shift flags false, "LeftShift,Right"
        // is a fine step and "Right,LeftShift" is not.
        var pressed = keys.Split(',').Select(Enum.Parse<KeyboardKey>).ToList();

        var sample = KeyReader.Collect(shiftDown, shiftLetGo, pressed, out var fullscreen);

        // Single also proves that a Shift press in the list yields no key of its own.
        var arrow = Assert.Single(sample.All);
        Assert.Equal(Key.Right, arrow.Key);
        Assert.True(fine == arrow.Shift, because);
        Assert.False(fullscreen);
    }
}
