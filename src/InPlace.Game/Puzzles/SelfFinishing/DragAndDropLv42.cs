using InPlace.Game.Shell;

namespace InPlace.Game.Puzzles.SelfFinishing;

/// <summary>A jigsaw piece for its place in the frame, in a reward level: silent, and no advert follows the panel.</summary>
public sealed class DragAndDropLv42 : BoxPiece<EndlevelReward>
{
    protected override bool WithAdvert => false;
}
