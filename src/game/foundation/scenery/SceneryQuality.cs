namespace Cordon.Game;

/// <summary>What the quality level takes out of a level's scenery as it is built, and what it adds.</summary>
public static class SceneryQuality
{
    /// <summary>Marks loose litter and rubbish: it tells of the place, but nothing stands on it, hides behind it or is stopped by it.</summary>
    public const string ClutterTag = "Clutter";

    public static bool HasClutter => Quality.Chosen > Quality.Low;

    /// <summary>Decorations, and the guns' extra details, are for strong devices only.</summary>
    public static bool HasDecorations => Quality.Chosen == Quality.High;

    /// <summary>At low quality, takes the clutter out of scenery that has just been built.</summary>
    public static void Declutter(SceneObject scenery)
    {
        if (HasClutter)
            return;
        foreach (var renderer in scenery.GetAllBelow<Renderer>(includeHidden: true))
        {
            if (renderer.Owner.Tag == ClutterTag)
                renderer.Owner.DestroyNow();
        }
    }
}
