using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Timing;
using InPlace.Engine.Tweens;

namespace InPlace.Game.Shell;

/// <summary>
/// A chapter's intro: its objects glide from their starting positions to a
/// first target, pause, and glide on to a second; then the overlay gives way
/// to the level behind it.
/// </summary>
public sealed class LoadingChapter : Behaviour
{
    /// <summary>The intro overlay.</summary>
    public SceneObject? loadingChapter;

    /// <summary>What the overlay gives way to.</summary>
    public SceneObject? DispplayLevel;

    /// <summary>The objects that move; entry i of each position list belongs to object i.</summary>
    public List<Transform> objectsToMove = [];

    public List<Vector3> startingPositions = [];
    public List<Vector3> targetPositions = [];
    public List<Vector3> targetPositions2 = [];

    /// <summary>Seconds of the first move.</summary>
    public float duration = 5f;

    /// <summary>Seconds of pause between the two moves.</summary>
    public float delay = 1f;

    private const float OverlaySeconds = 7.1f;

    private const float SecondMoveSeconds = 2f;

    protected override void Start()
    {
        StartRoutine(HideLoadingChapter());
        MoveObjects();
    }

    public void MoveObjects()
    {
        for (var i = 0; i < objectsToMove.Count; i++)
        {
            var objectToMove = objectsToMove[i];
            var targetPosition2 = targetPositions2[i];
            objectToMove.Position = startingPositions[i];
            objectToMove.MoveTo(targetPositions[i], duration)
                .OnComplete(() => StartRoutine(MoveToTarget2(objectToMove, targetPosition2)));
        }
    }

    public IEnumerator HideLoadingChapter()
    {
        yield return Wait.Seconds(OverlaySeconds);
        loadingChapter!.SetActive(false);
        DispplayLevel!.SetActive(true);
    }

    public IEnumerator MoveToTarget2(Transform objectToMove, Vector3 targetPosition2)
    {
        yield return Wait.Seconds(delay);
        objectToMove.MoveTo(targetPosition2, SecondMoveSeconds);
    }
}
