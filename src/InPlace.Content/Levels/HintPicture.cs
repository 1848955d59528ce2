using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Game.Puzzles;

namespace InPlace.Content.Levels;

/// <summary>
/// A level's hint: the level itself, drawn small as it stands when solved. It
/// is made from a copy of the level built under a root that stays switched
/// off, so nothing in the copy ever wakes (no statics, sounds or checkers);
/// every piece and board poses itself solved through <see cref="ISolvedPose"/>,
/// and what does not pose is drawn as the level starts. A new level file gets
/// its hint with no art of its own.
/// </summary>
public static class HintPicture
{
    /// <summary>The picture's size in pixels: the screen's shape, small.</summary>
    public const int Width = 432;
    public const int Height = 768;

    /// <summary>
    /// Pieces placed on other pieces aim at spots that move when those are
    /// posed; a few rounds let every chain of them settle.
    /// </summary>
    private const int PosePasses = 4;

    /// <summary>Pictures <paramref name="file"/> as <paramref name="levelRoot"/> would show it solved, through the scene's camera.</summary>
    public static Sprite Make(LevelFile file, LevelContext context, Transform levelRoot)
    {
        var copy = BuildSolved(file, context, levelRoot);
        try
        {
            var world = copy.World;
            var background = world.MainCamera?.BackgroundColor ?? Color.White;
            var drawing = WorldSnapshot.Draw(copy, world.Camera, Width, Height, background);
            return new Sprite(new Texture($"hint {file.Path}", Width, Height, drawing));
        }
        finally
        {
            copy.World.Destroy(copy);
        }
    }

    /// <summary>
    /// The switched-off copy of the level, placed as <paramref name="levelRoot"/>
    /// is and posed solved; it goes at the end of the frame once destroyed.
    /// </summary>
    internal static SceneObject BuildSolved(LevelFile file, LevelContext context, Transform levelRoot)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(context);
        ArgumentNullException.ThrowIfNull(levelRoot);
        var world = levelRoot.World;
        var copy = world.CreateObject("Hint copy");
        copy.SetActive(false);
        try
        {
            copy.Transform.Position = levelRoot.Position;
            copy.Transform.Rotation = levelRoot.Rotation;
            copy.Transform.LocalScale = levelRoot.LossyScale;
            LevelBuilder.Build(file, copy.Transform, context);
            PoseSolved(copy);
            return copy;
        }
        catch
        {
            world.Destroy(copy);
            throw;
        }
    }

    private static void PoseSolved(SceneObject copy)
    {
        var poses = new List<ISolvedPose>();
        Collect(copy, poses);
        for (var pass = 0; pass < PosePasses; pass++)
        {
            foreach (var pose in poses)
            {
                pose.PoseSolved();
            }
        }
    }

    private static void Collect(SceneObject obj, List<ISolvedPose> poses)
    {
        foreach (var b in obj.Behaviours)
        {
            if (b is ISolvedPose pose)
            {
                poses.Add(pose);
            }
        }

        foreach (var child in obj.Transform.Children)
        {
            Collect(child.SceneObject, poses);
        }
    }
}
