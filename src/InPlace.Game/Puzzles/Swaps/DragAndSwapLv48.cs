using InPlace.Engine.Core;
using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.Swaps;

/// <summary>A piece of a row (a paint pot) the player drops on another to exchange them quickly, until the row stands in one of four accepted orders; its ending shows the interstitial.</summary>
public sealed class DragAndSwapLv48 : OrderSwapBoard<Endlevel>
{
    [Required]
    [SameLengthAs(nameof(movableObjects))]
    public List<Transform> comparisonObjects2 = [];

    [Required]
    [SameLengthAs(nameof(movableObjects))]
    public List<Transform> comparisonObjects3 = [];

    protected override int TopOrder => 5;

    protected override float ExchangeSeconds => 0.2f;

    protected override string? ReleaseSound => null;

    protected override bool WithAdvert => true;

    protected override IEnumerable<List<Transform>> Arrangements => [comparisonObjects, comparisonObjects1, comparisonObjects2, comparisonObjects3];
}
