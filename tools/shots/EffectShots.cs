/*
 * Photographs the effects that Fx offers, one shot for each, by playing it above a bare floor and
 * snapping it twice, from nearer for flashes, marks and hits than for the rest.
 */
using Cordon.Content.Effects;

namespace Cordon.Tools;

/// <summary>Every effect, early and late in its life.</summary>
sealed class EffectShots : IShotList
{
    /// <summary>
    /// Reflection finds only the properties, which must all be static and hold a Template, or the
    /// shots fail; effects that come from methods are added by hand.
    /// </summary>
    public IEnumerable<Shot> Shots => typeof(Fx).GetProperties().Select(property => (Template)property.GetValue(null)!)
        .Concat([Fx.Blaze(), Fx.SmokeColumn(2)])
        .Select(effect => new Shot($"effects/{effect.Name}", photographer => Play(photographer, effect)));

    static void Play(Photographer photographer, Template effect)
    {
        var isFlash = effect.Name.EndsWith("Flash");
        var distance = isFlash ? 1 : effect.Name.EndsWith("Mark") || effect.Name.EndsWith("Hit") ? 2.5f : 6;
        photographer.Stage(new Atmosphere { SunHeading = -130 });
        SceneObject.Create("Floor").AddChild("Slab", new(0, -.5f, 0)).Add(new BoxCollider { Size = new(40, 1, 40) }).Owner.Layer =
            Layers.Ground;
        photographer.LookFrom(new(distance * .35f, 1.5f, -distance), Vector3.UnitY * 1.2f).Owner.Tag = Camera.MainTag;
        effect.Instantiate(Vector3.UnitY * 1.2f, Quaternion.Identity);
        photographer.Wait(isFlash ? 0 : .13f);
        photographer.Snap("early");
        photographer.Wait(isFlash ? 0 : .45f);
        photographer.Snap("late");
    }
}
