using System.Numerics;
using InPlace.Engine.Rendering;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>
/// A sponge the player scrubs the mud off with: it turns wet and foamy at the
/// first press and stays so. It makes no sounds. A sponge follows no line: a
/// pane counts as clean only once every checkpoint spread over it lies in the
/// patch a mark scrubs clean, so no mud the player can see is left at the end.
/// </summary>
public sealed class Lv49 : ScratchOffTool<ContainData>
{
    [Required]
    public Sprite? intactSprite;

    [Required]
    public Sprite? peeledSprite;

    private SpriteRenderer? spriteRenderer;

    /// <summary>Half the width and half the height, in world units, of the patch around a mark that shows no mud at all.</summary>
    public Vector2 cleanReach = new(0.4f, 0.3f);

    protected override void Start()
    {
        base.Start();
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer is not null)
        {
            spriteRenderer.Sprite = intactSprite;
        }
    }

    protected override void OnPickedUp()
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Sprite = peeledSprite;
        }
    }

    protected override bool FollowsPath => false;

    protected override bool Covers(Vector3 mark, Vector3 checkpoint)
    {
        var dx = (checkpoint.X - mark.X) / cleanReach.X;
        var dy = (checkpoint.Y - mark.Y) / cleanReach.Y;
        return (dx * dx) + (dy * dy) < 1f;
    }
}
