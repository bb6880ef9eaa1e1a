using Cordon.Content.Guns;
using static Cordon.Content.Guns.Coating;
using static Cordon.Content.Sounds.GunVoice;

namespace Cordon.Tests;

public class GunHandsTests
{
    const int SamplesPerClip = 7;

    /// <summary>
    /// The player's arms carry the hands of every gun, so working them out must not make every gun's meshes; and the hands must
    /// take hold of the gun just as they would of its finished model.
    /// </summary>
    [Fact]
    public void AGunsHandsAreWorkedOutWithoutMakingItsMeshesAndHoldItAsTheFinishedGun()
    {
        var finish = new GunFinish(Steel(0x666c76), Black, Painted(0x9a3a30));
        GunDesign[] guns =
        [
            new(0, Pistol, interval: 0.25f, kick: 1, finish, gun => gun.Pistol(18.5f)),
            new(2, Shotgun, interval: 0.8f, kick: 2.6f, finish, gun => gun.Sporting().Pump(44).LooseRounds(finish.Metal).SolidStock()),
            new(4, Revolver, interval: 0.45f, kick: 1.9f, finish, gun => gun.Revolver(13)),
        ];

        Assert.All(guns, gun =>
        {
            var hands = Sampled(gun.Motions);
            Assert.False(gun.IsModelMade, $"The hands of gun {gun.Id} made its meshes.");
            Assert.Equal(Sampled(new GunMotions(gun, gun.Model).All()), hands);
        });
    }

    static Vector4[] Sampled(Motion[] motions) =>
    [
        .. motions.Select(motion => motion.MoveArms(motion.NewClip()).Build()).SelectMany(clip => clip.Tracks.SelectMany(track =>
            Enumerable.Range(0, SamplesPerClip).Select(step => track.Sample(clip.Length * step / (SamplesPerClip - 1))))),
    ];
}
