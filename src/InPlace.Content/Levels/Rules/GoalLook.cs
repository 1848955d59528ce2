using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Engine.Rendering;
using InPlace.Game;
using InPlace.Game.Puzzles;

namespace InPlace.Content.Levels.Rules;

/// <summary>
/// Shows a piece as it looks where it belongs: while the piece on the same
/// object stands on its goal (a flat battery in the charger) it shows
/// <see cref="onGoal"/>, and its own picture again once it leaves. A piece
/// the level has frozen (its collider off, so it cannot say where it stands)
/// keeps the look it had. It only looks; what the level counts is the piece's own.
/// </summary>
public sealed class GoalLook : Behaviour
{
    [Required]
    public Sprite? onGoal;

    private SpriteRenderer? renderer;
    private ITargetedPiece? piece;
    private Collider? collider;
    private Sprite? own;

    protected override void Start()
    {
        renderer = GetComponent<SpriteRenderer>();
        piece = GetComponent<ITargetedPiece>();
        collider = GetComponent<Collider>();
        own = renderer?.Sprite;
    }

    protected override void Update()
    {
        if (renderer is not null && piece is not null && collider is not { Enabled: false })
        {
            renderer.Sprite = piece.IsInTargetPosition() ? onGoal : own;
        }
    }
}
