using InPlace.Content.Sounds.Synthesis;

namespace InPlace.Content.Sounds;

/// <summary>A catalogue entry as designed: the recipe (its name is the code name) and how loud it plays.</summary>
public sealed record SoundDesign(SoundRecipe Recipe, float Volume = 1f)
{
    public string CodeName => Recipe.Name;
}
