using System.Collections;
using System.Reflection;
using InPlace.Engine.Core;
using InPlace.Engine.Physics;
using InPlace.Game;

namespace InPlace.Content.Levels;

/// <summary>
/// What a level component declares it needs, beside its class: settings marked
/// <see cref="RequiredAttribute"/>, numbers with a <see cref="MinimumAttribute"/>
/// and, for pieces the player presses, a collider
/// (<see cref="RequiresColliderAttribute"/>). A level missing one of them would
/// play and never end, so it is refused instead.
/// </summary>
internal static class LevelRequirements
{
    public static void Check(Behaviour component, string where)
    {
        var type = component.GetType();
        if (type.IsDefined(typeof(RequiresColliderAttribute), inherit: true) && component.GetComponent<Collider>() is null)
        {
            throw new LevelLoadException($"{where}: the player presses it, so its object needs a collider");
        }

        foreach (var field in FieldBinder.Settings(type))
        {
            if (field.GetCustomAttribute<MinimumAttribute>() is { } minimum && field.GetValue(component) is int value && value < minimum.Value)
            {
                throw new LevelLoadException($"{where}, field '{field.Name}': must be at least {minimum.Value}, not {value}");
            }

            if (!field.IsDefined(typeof(RequiredAttribute)))
            {
                continue;
            }

            switch (field.GetValue(component))
            {
                case null:
                    throw new LevelLoadException($"{where}, field '{field.Name}': must be given");
                case string text when text.Length == 0:
                    throw new LevelLoadException($"{where}, field '{field.Name}': must not be empty");
                case ICollection { Count: 0 }:
                    throw new LevelLoadException($"{where}, field '{field.Name}': must list at least one");
            }
        }
    }
}
