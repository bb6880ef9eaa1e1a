/*
 * Stacks tinted silhouettes in a masked frame. The constructor sizes the layers once, from the
 * frame's height at that moment, and Show then recolours them and swaps the landmark for a given
 * district.
 */
using Cordon.Content.Kit;
using Cordon.Content.Sprites;
using static Cordon.Content.Kit.Place;

namespace Cordon.Content.Panels;

/// <summary>A district at dusk, seen from the fence: sky, skyline, landmark and the dead, as layered silhouettes.</summary>
sealed class DistrictView
{
    readonly Image sky;
    readonly Image sun;
    readonly Image skyline;
    readonly Image landmark;

    public DistrictView(SceneObject parent, Place place)
    {
        var frame = parent.Block(place, Color.Hex(0x141a26)).Named("District").Owner;
        frame.Add<UiMask>();
        var height = UiRect.Of(frame).Height;
        sky = frame.Picture("fade-up", Fill());
        // The glow's middle lies at 0.35 of the height, so its lower part falls below the frame
        // and is masked.
        sun = frame.Glow(Bottom(0, -height * 0.5f, height * 2.4f, height * 1.7f), Color.White);
        skyline = Strip(frame, "skyline", height * 0.5f, 5.33f, 0.08f * height);
        landmark = frame.Icon(District.All[0].Landmark, Bottom(0, height * 0.06f, height * 1.06f, height * 0.74f));
        // Keeps one colour for all districts, so no field holds it.
        Strip(frame, "wire-fence", height * 0.3f, 8, 0).Color = Theme.Ground;
    }

    public void Show(District district)
    {
        sky.Color = district.Tint * 0.8f;
        sun.Color = Color.Lerp(district.Tint, Theme.Paper, 0.55f).WithAlpha(0.7f);
        // The nearer landmark blends further into the card colour (0.87) than the skyline does
        // (0.62), which gives the depth.
        skyline.Color = Color.Lerp(district.Tint, Theme.Card, 0.62f).WithAlpha(0.75f);
        (landmark.Sprite, landmark.Color) = (Art.Get(district.Landmark), Color.Lerp(district.Tint, Theme.Card, 0.87f));
    }

    // At least its natural width, and stretched where the frame is wider still.
    static Image Strip(SceneObject frame, string sprite, float height, float aspect, float bottom)
    {
        // A strip 533 wide in a frame of 400 sticks out 66.5 on each side; in a frame of 600 the
        // overhang is 0 and it stretches.
        var overhang = MathF.Max(0, height * aspect - UiRect.Of(frame).Width) / 2;
        return frame.Picture(sprite, BottomBand(bottom, height, -overhang));
    }
}
