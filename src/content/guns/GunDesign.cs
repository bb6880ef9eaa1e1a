using Cordon.Content.Sounds;

namespace Cordon.Content.Guns;

/// <summary>How one gun looks, sounds and handles. Its damage, range and prices are in the gun table.</summary>
sealed class GunDesign
{
    /// <summary>Seconds between the shots of a burst.</summary>
    public const float BurstGap = 0.06f;

    readonly Lazy<GunModel> model;
    readonly Lazy<Motion[]> motions;

    /// <param name="interval">Seconds between pulls of the trigger.</param>
    /// <param name="kick">1 for a service pistol.</param>
    public GunDesign(int id, GunVoice voice, float interval, float kick, GunFinish finish, Func<Gunsmith, Gunsmith> parts)
    {
        (Id, Voice, Interval, Kick) = (id, voice, interval, kick);
        model = new(() => parts(new(finish)).Model.Finished());
        // The hands of every gun are made with the player's arms, but only the guns a level shows need their meshes. The hands
        // only ask where a model is held, so they are worked out from a model that is shaped, never finished, and then let go.
        motions = new(() => new GunMotions(this, model.IsValueCreated ? Model : parts(new(finish)).Model).All());
    }

    public int Id { get; }

    public GunVoice Voice { get; }

    public float Interval { get; }

    public float Kick { get; }

    /// <summary>Shots to one pull of the trigger.</summary>
    public int Burst { get; init; } = 1;

    /// <summary>Its body is shipped in the downloadable bundle.</summary>
    public bool IsInBundle { get; init; }

    public GunModel Model => model.Value;

    /// <summary>Whether the meshes of <see cref="Model"/> have been made.</summary>
    public bool IsModelMade => model.IsValueCreated;

    public GunMotions Handling => new(this, Model);

    public Motion[] Motions => motions.Value;

    public GameGunType Kind => Voice switch
    {
        GunVoice.Pistol or GunVoice.Revolver => GameGunType.普通手枪,
        GunVoice.Rifle => GameGunType.步枪,
        GunVoice.Shotgun => GameGunType.散弹枪,
        GunVoice.MachineGun => GameGunType.机关枪,
        GunVoice.Electric => GameGunType.电枪,
        _ => GameGunType.榴弹枪,
    };
}
