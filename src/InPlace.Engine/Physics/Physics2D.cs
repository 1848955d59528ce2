using System.Numerics;
using InPlace.Engine.Core;

namespace InPlace.Engine.Physics;

/// <summary>A hit of <see cref="Physics2D.CastAtPoint"/>.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector2 Point)
{
    public bool Hit => Collider is not null;
}

/// <summary>
/// Shape queries over the enabled colliders of active objects. Results come in
/// the order the colliders became active (oldest first).
/// </summary>
public sealed class Physics2D
{
    private readonly World _world;

    internal Physics2D(World world)
    {
        _world = world;
    }

    /// <summary>The first collider containing <paramref name="point"/>, or null.</summary>
    public Collider? OverlapPoint(Vector2 point)
    {
        foreach (var c in _world.FindAll<Collider>())
        {
            if (c.ContainsPoint(point))
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Adds every collider containing <paramref name="point"/> to <paramref name="results"/>; returns how many.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var found = 0;
        foreach (var c in _world.FindAll<Collider>())
        {
            if (c.ContainsPoint(point))
            {
                results.Add(c);
                found++;
            }
        }

        return found;
    }

    /// <summary>Every collider that overlaps or touches the box of <paramref name="size"/> centred on <paramref name="center"/>, turned by <paramref name="angle"/> degrees.</summary>
    public Collider[] OverlapBoxAll(Vector2 center, Vector2 size, float angle)
    {
        var results = new List<Collider>();
        OverlapBox(center, size, angle, results);
        return [.. results];
    }

    public int OverlapBox(Vector2 center, Vector2 size, float angle, List<Collider> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        Span<Vector2> box = stackalloc Vector2[4];
        Geometry2D.BoxCorners(center, size, angle, box);
        var query = Bounds2D.Of(box);
        var found = 0;
        foreach (var c in _world.FindAll<Collider>())
        {
            if (c.Bounds.Intersects(query) && c.Overlaps(box))
            {
                results.Add(c);
                found++;
            }
        }

        return found;
    }

    /// <summary>A ray of zero length at <paramref name="point"/>: the first collider that contains it.</summary>
    public RaycastHit CastAtPoint(Vector2 point) => new(OverlapPoint(point), point);
}
