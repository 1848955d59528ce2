using System.Numerics;

namespace InPlace.Engine.Rendering;

/// <summary>
/// A quad of one world unit centred on its object, with its own texture
/// coordinates in vertex order bottom-left, bottom-right, top-left, top-right.
/// </summary>
public sealed class QuadMesh
{
    private readonly Vector2[] _uv = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    public IReadOnlyList<Vector2> Uv => _uv;

    public void SetUv(Vector2 bottomLeft, Vector2 bottomRight, Vector2 topLeft, Vector2 topRight)
    {
        _uv[0] = bottomLeft;
        _uv[1] = bottomRight;
        _uv[2] = topLeft;
        _uv[3] = topRight;
    }

    public QuadMesh Copy()
    {
        var copy = new QuadMesh();
        copy.SetUv(_uv[0], _uv[1], _uv[2], _uv[3]);
        return copy;
    }
}
