namespace InPlace.Engine.Rendering;

/// <summary>Back to front: what is drawn on top last, then lower sorting order first, then farther (larger z, the camera looks along +z), then older.</summary>
internal static class RenderOrder
{
    /// <summary>Made once: sorting with a comparer object would make a delegate of it on every sort.</summary>
    public static readonly Comparison<WorldRenderer> Renderers = static (a, b) =>
        Compare(a.DrawnOnTop, a.SortingOrder, a.Transform.Position.Z, a.SceneObject.Serial, b.DrawnOnTop, b.SortingOrder, b.Transform.Position.Z, b.SceneObject.Serial);

    public static int Compare(bool onTopA, int orderA, float depthA, long serialA, bool onTopB, int orderB, float depthB, long serialB)
    {
        if (onTopA != onTopB)
        {
            return onTopA ? 1 : -1;
        }

        if (orderA != orderB)
        {
            return orderA.CompareTo(orderB);
        }

        if (depthA != depthB)
        {
            return depthB.CompareTo(depthA);
        }

        return serialA.CompareTo(serialB);
    }
}
