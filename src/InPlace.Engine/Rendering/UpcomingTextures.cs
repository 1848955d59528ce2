using System.Runtime.InteropServices;
using InPlace.Engine.Core;
using InPlace.Engine.UI;

namespace InPlace.Engine.Rendering;

/// <summary>
/// The art of objects about to be shown (a level made ready behind the one
/// ending), for a backend to make its copies of a few at a time in the frames
/// before: the frame that shows them then only draws. A set is given up when
/// its object is shown, removed or destroyed.
/// </summary>
public sealed class UpcomingTextures
{
    private readonly List<(SceneObject Owner, Texture[] Textures)> _sets = [];
    private readonly List<Texture> _all = [];
    private bool _changed;

    /// <summary>Every texture the drawn parts of <paramref name="owner"/>'s tree show, until it is shown itself.</summary>
    public void Add(SceneObject owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        Remove(owner);
        var found = new HashSet<Texture>();
        Collect(owner, found);
        _sets.Add((owner, [.. found]));
        _changed = true;
    }

    public void Remove(SceneObject owner) => _changed |= _sets.RemoveAll(s => s.Owner == owner) > 0;

    /// <summary>The textures of the sets whose objects are still waiting to be shown.</summary>
    public ReadOnlySpan<Texture> Current => CollectionsMarshal.AsSpan(Refresh());

    /// <summary>Gives up the sets whose objects were shown or destroyed; the list is the draw list's from then on.</summary>
    internal List<Texture> Refresh()
    {
        {
            for (var i = _sets.Count - 1; i >= 0; i--)
            {
                var owner = _sets[i].Owner;
                if (owner.IsDestroyed || owner.ActiveInHierarchy)
                {
                    _sets.RemoveAt(i);
                    _changed = true;
                }
            }

            if (_changed)
            {
                _changed = false;
                _all.Clear();
                foreach (var (_, textures) in _sets)
                {
                    _all.AddRange(textures);
                }
            }

            return _all;
        }
    }

    private static void Collect(SceneObject obj, HashSet<Texture> found)
    {
        foreach (var behaviour in obj.Behaviours)
        {
            var texture = behaviour switch
            {
                SpriteRenderer { Sprite: { } s } => s.Texture,
                QuadMeshRenderer { Texture: { } t } => t,
                ScratchSurface { Sprite: { } s } => s.Texture,
                Image { Sprite: { } s } => s.Texture,
                _ => null,
            };
            if (texture is { IsReleased: false })
            {
                found.Add(texture);
            }
        }

        foreach (var child in obj.Transform.Children)
        {
            Collect(child.SceneObject, found);
        }
    }
}
