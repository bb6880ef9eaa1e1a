namespace Cordon.Game;

/// <summary>What the quality level takes out of a level's scenery as it is built, and what it adds.</summary>
public static class SceneryQuality
{
    /// <summary>Marks loose litter and rubbish: it tells of the place, but nothing stands on it, hides behind it or is stopped by it.</summary>
    public const string ClutterTag = "Clutter";

    /// <summary>Marks a copy of the small things without the clutter, which stands in for the copy with it at low quality.</summary>
    public const string UnclutteredTag = "Uncluttered";

    /// <summary>
    /// Metres along a side of the squares that the small things drawn without clutter are cut into. They vanish a few metres off, and
    /// a square this small lets those further away go while the ones at hand are drawn.
    /// </summary>
    public const float UnclutteredPieceSize = 12;

    public static bool HasClutter => Quality.Chosen > Quality.Low;

    /// <summary>Decorations, and the guns' extra details, are for strong devices only.</summary>
    public static bool HasDecorations => Quality.Chosen == Quality.High;

    /// <summary>Keeps, of scenery that has just been built, either what is drawn with clutter or what stands in for it at low quality.</summary>
    public static void Declutter(SceneObject scenery)
    {
        var unwanted = HasClutter ? UnclutteredTag : ClutterTag;
        foreach (var renderer in scenery.GetAllBelow<Renderer>(includeHidden: true))
        {
            if (renderer.Owner.Tag == unwanted)
                renderer.Owner.DestroyNow();
        }
    }
}
