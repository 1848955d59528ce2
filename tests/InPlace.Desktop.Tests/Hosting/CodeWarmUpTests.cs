using InPlace.Desktop.Hosting;

namespace InPlace.Desktop.Tests.Hosting;

public class CodeWarmUpTests
{
    // The warm-up runs on a thread of its own, where anything thrown would end the game.
    [Fact]
    public void CompilingTheWholeGameAheadThrowsNothing() => CodeWarmUp.Compile(DesktopRun.GameAssemblies);
}
