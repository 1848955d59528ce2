using System.Numerics;

namespace InPlace.Content.Autoplay;

/// <summary>
/// Which place each piece of a swap class belongs on: the assignment of the
/// places the pieces stand on to the pieces' goals that keeps the goals
/// nearest overall. Pieces that move along a row are compared in x alone.
/// </summary>
internal static class SwapGoals
{
    /// <summary>For each piece i, the index of the place (the piece now standing there) it belongs on.</summary>
    public static int[] Assign(Vector3[] places, Vector3[] goals, bool alongX)
    {
        ArgumentNullException.ThrowIfNull(places);
        ArgumentNullException.ThrowIfNull(goals);
        var n = places.Length;
        var best = Enumerable.Range(0, n).ToArray();
        var bestCost = float.MaxValue;
        foreach (var assignment in Permutations(n))
        {
            var cost = 0f;
            for (var i = 0; i < n && cost < bestCost; i++)
            {
                cost += Distance(places[assignment[i]], goals[i], alongX);
            }

            if (cost < bestCost)
            {
                (best, bestCost) = ((int[])assignment.Clone(), cost);
            }
        }

        return best;
    }

    private static float Distance(Vector3 place, Vector3 goal, bool alongX) =>
        alongX ? MathF.Abs(place.X - goal.X) : Vector2.Distance(new Vector2(place.X, place.Y), new Vector2(goal.X, goal.Y));

    /// <summary>Every order of 0..n-1 (Heap's algorithm), the same array rearranged in place.</summary>
    private static IEnumerable<int[]> Permutations(int n)
    {
        var a = Enumerable.Range(0, n).ToArray();
        var c = new int[n];
        yield return a;
        var i = 0;
        while (i < n)
        {
            if (c[i] < i)
            {
                var j = i % 2 == 0 ? 0 : c[i];
                (a[j], a[i]) = (a[i], a[j]);
                yield return a;
                c[i]++;
                i = 0;
            }
            else
            {
                c[i] = 0;
                i++;
            }
        }
    }
}
