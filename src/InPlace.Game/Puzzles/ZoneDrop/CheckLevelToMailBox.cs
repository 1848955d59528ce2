using System.Collections;
using InPlace.Engine.Core;
using InPlace.Game.Completion;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.ZoneDrop;

/// <summary>Ends the post-box level once every parcel is posted, locking them all; the interstitial follows.</summary>
public sealed class CheckLevelToMailBox : Behaviour
{
    [Required]
    public Endlevel? endLevelScript;

    [Required]
    public List<DragToMailBox> dragObject = [];

    public void CheckAllObjectsInTarget()
    {
        if (!PieceList.AllInTarget(dragObject))
        {
            return;
        }

        PieceList.Lock(dragObject);
        StartRoutine(ShowEndLevelDelayed());
    }

    public IEnumerator ShowEndLevelDelayed() => EndLevelSequence.WithAdvert(endLevelScript);
}
