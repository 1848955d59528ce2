namespace InPlace.Desktop.Platform;

/// <summary>A point of screen pixels, origin at the top left, y down.</summary>
public readonly record struct PixelPoint(int X, int Y);
