namespace InPlace.Engine.Core;

/// <summary>
/// A private field the scene sets, like a public setting, without opening it
/// to other code: level files may give it and a clone copies it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneSettingAttribute : Attribute;
