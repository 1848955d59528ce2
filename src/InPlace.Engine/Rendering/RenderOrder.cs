namespace InPlace.Engine.Rendering;

/// <summary>Back to front: lower sorting order first, then farther (larger z, the camera looks along +z), then older.</summary>
internal sealed class RenderOrder : IComparer<WorldRenderer>
{
    public static readonly RenderOrder Instance = new();

    public int Compare(WorldRenderer? a, WorldRenderer? b)
    {
        if (a!.SortingOrder != b!.SortingOrder)
        {
            return a.SortingOrder.CompareTo(b.SortingOrder);
        }

        var za = a.Transform.Position.Z;
        var zb = b.Transform.Position.Z;
        if (za != zb)
        {
            return zb.CompareTo(za);
        }

        return a.SceneObject.Serial.CompareTo(b.SceneObject.Serial);
    }
}
