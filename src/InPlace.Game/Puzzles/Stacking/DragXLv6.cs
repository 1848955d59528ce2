using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Mathematics;
using InPlace.Engine.Tweens;
using InPlace.Game.Audio;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// A window sash or slider the player slides sideways between two stops: let
/// go near its target x, it glides onto the target and tells its checker.
/// </summary>
[RequiresCollider]
public sealed class DragXLv6 : Behaviour, ILockablePiece, ISolvedPose
{
    private const float GlideSeconds = 0.5f;

    private bool isDragging;

    [Required]
    public Transform? targetPosition;
    [Range(0.05f, 10f)]
    public float snapDistance = 0.5f;
    private Vector3 offset;
    public float minX;
    public float maxX;

    /// <summary>Declared for the scenes; no step reads it.</summary>
    public SceneObject? BG;

    /// <summary>True when the slider's x is strictly within <see cref="snapDistance"/> of its target's.</summary>
    public bool IsInTargetPosition() => targetPosition is not null && MathF.Abs(Transform.Position.X - targetPosition.Position.X) < snapDistance;

    public void SetColliderEnabled(bool enabled) => ColliderSwitch.SetColliderEnabled(this, enabled);

    /// <summary>On its target, where the glide leaves it.</summary>
    public void PoseSolved()
    {
        if (targetPosition is not null)
        {
            Transform.Position = targetPosition.Position;
        }
    }

    protected override void OnPointerDown()
    {
        isDragging = true;
        offset = Transform.Position - PointerWorld.Point(World);
        GameSound.Play("DragCasSette");
    }

    protected override void OnPointerDrag()
    {
        if (!isDragging)
        {
            return;
        }

        var p = Transform.Position;
        Transform.Position = new Vector3(GameMath.Clamp(PointerWorld.Point(World).X + offset.X, minX, maxX), p.Y, p.Z);
    }

    protected override void OnPointerUp()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        SnapToTargetPosition();
    }

    private void SnapToTargetPosition()
    {
        if (!IsInTargetPosition())
        {
            return;
        }

        Transform.MoveTo(targetPosition!.Position, GlideSeconds);
        GameSound.Play("CorrectPlace");
        FindObjectOfType<CheckDragX>()?.CheckAllObjectsInTarget();
    }
}
