using InPlace.Content.Interface;
using InPlace.Engine.Core;

namespace InPlace.Content.Levels;

/// <summary>
/// The UI layer of one level, for what a level file puts on the screen
/// rather than in the world (its scroll strips): a canvas under the level
/// root, so it comes and goes with its level, below the scene's own bars and
/// panels. It is made only when a level needs it, switched off like the rest
/// of the level until the level is wired.
/// </summary>
internal sealed class LevelCanvas(Transform root)
{
    /// <summary>Over the world, under the top bar (100) and the end panels (200).</summary>
    public const int Order = 50;

    private SceneObject? _canvas;

    public SceneObject Get()
    {
        if (_canvas is null)
        {
            _canvas = UiKit.Canvas(root.World, "Level UI", Order);
            _canvas.SetActive(false);
            _canvas.Transform.SetParent(root, worldPositionStays: false);
        }

        return _canvas;
    }

    public void Show() => _canvas?.SetActive(true);

    public void Discard()
    {
        if (_canvas is not null)
        {
            root.World.Destroy(_canvas);
        }
    }
}
