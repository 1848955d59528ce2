using InPlace.Engine.Rendering;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>A sponge the player scrubs the mud off with: it turns wet and foamy at the first press and stays so. It makes no sounds.</summary>
public sealed class Lv49 : ScratchOffTool<ContainData>
{
    [Required]
    public Sprite? intactSprite;

    [Required]
    public Sprite? peeledSprite;

    private SpriteRenderer? spriteRenderer;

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
}
