using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Peel;

/// <summary>
/// A sticker the player peels off by dragging it away: it curls up at the
/// first touch, follows the finger, and let go far enough from where it was
/// pressed it is gone. Peeling the level's last sticker ends the level.
/// </summary>
[RequiresCollider]
public sealed class DragAndDropWithPeel : Behaviour, ISolvedPose
{
    /// <summary>How far a sticker must be carried from where it was pressed to come off.</summary>
    private const float PeelDistance = 0.1f;

    /// <summary>
    /// The stickers of the level in play that are still on: a sticker is
    /// counted while it is switched on and visible, so a level left half
    /// peeled (skipped or destroyed) takes its stickers with it.
    /// </summary>
    public static int visibleObjectCount;

    /// <summary>Puts the class's statics back to their start, as a new process has them.</summary>
    internal static void ResetStatics() => visibleObjectCount = 0;

    private bool isDragging;
    private Vector3 startPosition;

    [Required]
    public Sprite? intactSprite;

    [Required]
    public Sprite? peeledSprite;

    private SpriteRenderer? spriteRenderer;
    private Vector3 offset;

    [Required]
    public Endlevel? endLevelScript;

    /// <summary>Hidden on a release; a sticker counts off once, however often it is dragged again.</summary>
    private bool peeledOff;

    /// <summary>Peeled off, as in the solved level.</summary>
    public void PoseSolved()
    {
        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        if (!peeledOff)
        {
            visibleObjectCount++;
        }
    }

    protected override void OnDisable()
    {
        if (!peeledOff)
        {
            visibleObjectCount--;
        }
    }

    protected override void Start()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer is not null)
        {
            spriteRenderer.Sprite = intactSprite;
        }
    }

    protected override void OnPointerDown()
    {
        isDragging = true;
        HeldOnTop.Raise(this);
        offset = Transform.Position - PointerWorld.Point(World);
        startPosition = Transform.Position;
        if (spriteRenderer is not null)
        {
            spriteRenderer.Sprite = peeledSprite;
        }

        Transform.ScaleTo(new Vector3(1.01f, 1.01f, 1.01f), 1f);
        GameSound.Play("Lv10");
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        var pointer = PointerWorld.Point(World);
        Transform.Position = new Vector3(pointer.X + offset.X, pointer.Y + offset.Y, Transform.Position.Z);
    }

    protected override void OnPointerUp()
    {
        isDragging = false;
        HeldOnTop.Lower(this);
        Transform.ScaleTo(Vector3.One, 0.2f);
        if (Vector3.Distance(Transform.Position, startPosition) <= PeelDistance || peeledOff
            || GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return;
        }

        renderer.Enabled = false;
        peeledOff = true;
        visibleObjectCount--;
        GameSound.Play("CorrectPlace");
        if (visibleObjectCount == 0)
        {
            StartRoutine(ShowEndLevelDelayed());
        }
    }

    private IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithoutAdvert(endLevelScript);
}
