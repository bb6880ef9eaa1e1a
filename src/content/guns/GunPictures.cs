/*
 * Makes an icon and a large picture for every gun id, the fist's included, each drawn from a scene
 * that Subject builds, and keeps them in arrays indexed by id.
 */
namespace Cordon.Content.Guns;

/// <summary>The guns' pictures for the menus and the HUD, taken from their models.</summary>
public static class GunPictures
{
    /// <summary>Pixels to one unit of the canvas.</summary>
    const int Sharpness = 2;

    static readonly Sprite[] Icons = Take("gun-icon", new(160, 80), yaw: -90, roll: 0);
    static readonly Sprite[] LargePictures = Take("gun", new(520, 260), yaw: -108, roll: -4);

    public static Sprite Icon(int gunId) => Icons[gunId];

    public static Sprite Large(int gunId) => LargePictures[gunId];

    /// <summary>
    /// The size is in canvas units and the texture in pixels, so a 160 by 80 icon is drawn at 320
    /// by 160. The sprites come out in id order, which Icon and Large rely on.
    /// </summary>
    static Sprite[] Take(string name, Vector2 size, float yaw, float roll) =>
    [
        .. Enumerable.Range(0, GunCatalogue.Fist + 1).Select(id => Sprite.FromTexture($"{name}-{id}", size, () =>
            new ModelPicture((int)size.X * Sharpness, (int)size.Y * Sharpness, () => Subject(id)) { Yaw = yaw, Pitch = 8, Roll = roll })),
    ];

    static SceneObject Subject(int gunId)
    {
        var subject = new SceneObject("Subject");
        return gunId == GunCatalogue.Fist ? ArmModel.Of(0).ShowFistOn(subject) : GunCatalogue.Firearms[gunId].Model.ShowOn(subject);
    }
}
