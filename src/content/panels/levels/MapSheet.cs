using Cordon.Content.Kit;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>A city map cut into upright strips, of which only those on screen are ever rasterised.</summary>
sealed class MapSheet(string name, float width, Func<CityMap> map)
{
    const float StripWidth = 330;

    readonly Sprite[] strips = Cut(Sprite.FromSvg(name, new(width, CityMap.Height), () => map().Draw()));

    public void Prepare() => strips[0].Prepare();

    /// <summary>Fills a parent that is as wide as the map.</summary>
    public void AddTo(SceneObject parent)
    {
        foreach (var (index, strip) in strips.Index())
            parent.Picture(strip, Left(index * StripWidth, 0, strip.Size.X, strip.Size.Y));
    }

    // Each strip overlaps the next a little, so that rounding to pixels leaves no seam.
    static Sprite[] Cut(Sprite whole) => [.. Enumerable.Range(0, (int)MathF.Ceiling(whole.Size.X / StripWidth))
        .Select(index => whole.Cut(new(index * StripWidth, 0), new(StripWidth + 3, whole.Size.Y)))];
}
