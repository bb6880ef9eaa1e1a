using Cordon.Content.Guns;
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class PreparedSaveTests : GameTest
{
    /// <summary>
    /// Choosing the fitting gun rates every gun of the tables; building them would leave the played run holding models and sounds
    /// that a player's game never makes.
    /// </summary>
    [Fact]
    public void ThePreparedSaveRatesTheGunsWithoutBuildingThemAtTheIntervalsTheyFireAt()
    {
        Template[] guns = [];
        GameSession.Start(new()
        {
            BeforeBoot = () =>
            {
                PreparedSave.For(10);
                guns = [.. ResourceConfigScript.Instance().GunObjects.Select((_, id) => ResourceConfigScript.Instance().GetGunObj(id))];
                Assert.DoesNotContain(guns, gun => gun.IsPrototypeMade);
            },
        });

        Assert.NotEmpty(guns);
        Assert.All(guns.Select((gun, id) => (id, gun.Prototype.Require<GunProperty>().fireInterValTm)),
            gun => Assert.Equal(gun, (gun.id, GunCatalogue.IntervalOf(gun.id))));
    }
}
