using InPlace.Engine.Core;

namespace InPlace.Game.Puzzles.Stacking;

/// <summary>
/// The places a row of objects belongs on: it tells whether an object stands
/// exactly on its own place, which is how a level of carriages or gloves
/// shuffled into order knows it is solved.
/// </summary>
public sealed class ObjectPlacementManager : Behaviour, ISolvedPose
{
    /// <summary>Squared distance under which an object counts as on its place: a distance of 0.00001.</summary>
    private const float OnPlaceSquared = 9.9999994e-11f;

    [Required]
    [Distinct]
    [Apart]
    public SceneObject[] objects = [];

    [Required]
    [SameLengthAs(nameof(objects))]
    [Apart]
    public Transform[] correctPositions = [];

    public Dictionary<SceneObject, Transform>? correctPositionMap;

    /// <summary>True when <paramref name="obj"/> stands on its place in all three axes; false for an object with no place, or while the map is unset.</summary>
    public bool IsObjectInCorrectPosition(SceneObject obj)
    {
        if (correctPositionMap is null || !correctPositionMap.TryGetValue(obj, out var place))
        {
            return false;
        }

        return (obj.Transform.Position - place.Position).LengthSquared() < OnPlaceSquared;
    }

    /// <summary>Every object on its place: the map is what knows where the shuffled objects belong.</summary>
    public void PoseSolved()
    {
        for (var i = 0; i < Math.Min(objects.Length, correctPositions.Length); i++)
        {
            objects[i].Transform.Position = correctPositions[i].Position;
        }
    }

    protected override void Awake()
    {
        if (objects.Length != correctPositions.Length)
        {
            Log.Error("Số lượng object và số lượng vị trí đúng không khớp.");
            return;
        }

        correctPositionMap = [];
        for (var i = 0; i < objects.Length; i++)
        {
            correctPositionMap.Add(objects[i], correctPositions[i]);
        }
    }
}
