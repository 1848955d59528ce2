using System.Collections;
using System.Numerics;
using InPlace.Engine.Core;
using InPlace.Engine.Rendering;
using InPlace.Engine.Tweens;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Scratch;

/// <summary>
/// A tool the player scratches areas with until the hidden pictures show: it
/// grows while held, and each time it is let go two tests look at the marks
/// against the areas' checkpoints. When either holds, every area shows its
/// completion picture and the level ends, once.
/// </summary>
/// <typeparam name="TArea">The record its level describes its areas with.</typeparam>
public abstract class ScratchOffTool<TArea> : MarkingTool, IScratchOffTool, ISolvedPose
    where TArea : class, IScratchArea
{
    /// <summary>A mark lies on the path when it is closer than this to one of its area's checkpoints.</summary>
    private const float OnPathDistance = 0.5f;

    /// <summary>A checkpoint is scratched when a mark of its area lies closer than this.</summary>
    private const float CoverDistance = 1.0f;

    [Required]
    public List<TArea> containersData = [];

    [Required]
    public Endlevel? endLevelScript;

    /// <summary>The marks laid, one list per area, in the order of <see cref="containersData"/>.</summary>
    private readonly List<List<SceneObject>> createdScratches = [];

    public float scaleAmount = 1.1f;
    public float scaleDuration = 0.1f;

    private readonly Vector3 initialScale = Vector3.One;
    private bool hasEndLevelStarted;

    public IReadOnlyList<IScratchArea> Areas => containersData;

    /// <summary>Whether the tool follows a line, so that marks kept on the path pass; a tool that wipes whole areas clean is judged only on what it covered.</summary>
    protected virtual bool FollowsPath => true;

    /// <summary>Every area as the player sees it solved: scratched clean, its completion picture up.</summary>
    public void PoseSolved()
    {
        foreach (var data in containersData)
        {
            if (data.Area?.SceneObject.GetComponent<ScratchSurface>() is { } cover)
            {
                cover.Enabled = false;
            }

            data.CompletionImage?.SetActive(true);
        }
    }

    protected override void Start()
    {
        foreach (var _ in containersData)
        {
            createdScratches.Add([]);
        }
    }

    protected override void Pressed()
    {
        Transform.ScaleTo(new Vector3(scaleAmount, scaleAmount, 1.1f), scaleDuration);
        OnPickedUp();
    }

    protected override void Released()
    {
        Transform.ScaleTo(initialScale, scaleDuration);
        var onPath = FollowsPath && CheckMaskTemplatesWithCheckpoints();
        var covered = CheckIfAllCheckpointsIntersected();

        // Both tests may hold on one release, and again on later ones: the level still ends once.
        if ((onPath || covered) && !hasEndLevelStarted)
        {
            hasEndLevelStarted = true;
            ShowCompletionImage();
            StartRoutine(ShowEndLevelDelayed());
        }

        OnLetGo();
    }

    /// <summary>What this tool does besides growing when it is picked up.</summary>
    protected virtual void OnPickedUp()
    {
    }

    /// <summary>What this tool does once its tests have run on a release.</summary>
    protected virtual void OnLetGo()
    {
    }

    /// <summary>Runs after the end panel has opened and recorded the level.</summary>
    protected virtual void AfterEndLevel()
    {
    }

    protected override void CreateScratchIfInContainer()
    {
        for (var i = 0; i < containersData.Count; i++)
        {
            if (createdScratches.Count <= i)
            {
                createdScratches.Add([]);
            }

            MarkIfOver(containersData[i].Area, createdScratches[i]);
        }
    }

    /// <summary>
    /// Every mark lies on its area's path. An area with no marks yet has not
    /// been scratched at all, so it fails: a tap alone must not win.
    /// </summary>
    private bool CheckMaskTemplatesWithCheckpoints()
    {
        for (var i = 0; i < containersData.Count; i++)
        {
            var marks = MarksOf(i);
            if (marks.Count == 0)
            {
                return false;
            }

            foreach (var mark in marks)
            {
                if (!Near(containersData[i].Checkpoints, mark.Transform.Position, OnPathDistance))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Every checkpoint has a mark of its area near it; an area with no marks fails, as above.</summary>
    private bool CheckIfAllCheckpointsIntersected()
    {
        for (var i = 0; i < containersData.Count; i++)
        {
            if (!IsScratched(i))
            {
                return false;
            }
        }

        return true;
    }

    public bool IsScratched(int area)
    {
        var marks = MarksOf(area);
        if (marks.Count == 0)
        {
            return false;
        }

        foreach (var checkpoint in containersData[area].Checkpoints)
        {
            if (!marks.Exists(m => Covers(m.Transform.Position, checkpoint.Position)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a mark at <paramref name="mark"/> counts as having scratched <paramref name="checkpoint"/>: nearer than a unit by default.</summary>
    protected virtual bool Covers(Vector3 mark, Vector3 checkpoint) => DistanceBetweenPoints(mark, checkpoint) < CoverDistance;

    private List<SceneObject> MarksOf(int area) => area < createdScratches.Count ? createdScratches[area] : [];

    private static bool Near(IReadOnlyList<Transform> checkpoints, Vector3 point, float distance)
    {
        foreach (var checkpoint in checkpoints)
        {
            if (DistanceBetweenPoints(checkpoint.Position, point) < distance)
            {
                return true;
            }
        }

        return false;
    }

    private void ShowCompletionImage()
    {
        foreach (var data in containersData)
        {
            data.CompletionImage?.SetActive(true);
        }
    }

    private IEnumerator ShowEndLevelDelayed()
    {
        yield return EndLevelSequence.WithoutAdvert(endLevelScript);
        if (endLevelScript is not null)
        {
            AfterEndLevel();
        }
    }
}
