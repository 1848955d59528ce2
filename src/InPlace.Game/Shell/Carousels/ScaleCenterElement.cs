namespace InPlace.Game.Shell.Carousels;

/// <summary>A carousel that opens at its first element on the very first run and at element 35 on every later one.</summary>
public sealed class ScaleCenterElement : Carousel
{
    private const int LaterRunElement = 35;

    protected override void Start()
    {
        var prefs = World.Prefs;
        if (prefs.HasKey(StoreKeys.IsFirstTime) && prefs.GetInt(StoreKeys.IsFirstTime) == 0)
        {
            ScrollToElement(LaterRunElement);
        }
        else
        {
            ScrollToElement(0);
            prefs.SetInt(StoreKeys.IsFirstTime, 0);
        }
    }
}
