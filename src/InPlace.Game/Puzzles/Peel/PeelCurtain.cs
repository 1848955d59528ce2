using InPlace.Engine.Core;
using InPlace.Engine.Rendering;

namespace InPlace.Game.Puzzles.Peel;

/// <summary>A curtain (or cover) the player touches to open: it shows its peeled picture from the first press on, for good.</summary>
[RequiresCollider]
public sealed class PeelCurtain : Behaviour, ISolvedPose
{
    [Required]
    public Sprite? intactSprite;

    [Required]
    public Sprite? peeledSprite;

    private SpriteRenderer? spriteRenderer;

    /// <summary>Opened, as the player leaves it.</summary>
    public void PoseSolved()
    {
        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = peeledSprite;
        }
    }

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        Show(intactSprite);
    }

    protected override void OnPointerDown() => Show(peeledSprite);

    private void Show(Sprite? sprite)
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Sprite = sprite;
        }
    }
}
