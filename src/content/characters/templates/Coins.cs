/*
 * Makes two templates: the coin, with its motion and pick-up sound on the root and its look on a
 * spinning child, and the emitter that drops such coins. EnemyBody hands the emitter to each enemy
 * it builds. The mesh is modelled on first use and then shared by the coins.
 */
using Cordon.Content.Sounds;

namespace Cordon.Content.Characters;

/// <summary>The gold that enemies and crates drop.</summary>
public static class Coins
{
    const float Radius = 0.1f, HalfThickness = 0.014f;

    static readonly Lazy<Mesh> disc = new(Model);

    public static Template Coin { get; } = new("Coin", root =>
    {
        root.Add(new MonsterGold
        {
            MoveDistanceY = 0.35f,
            MoveTm = 0.7f,
            moveHighTmPercent = 0.3f,
            stateTime = 25,
            pickUpSound = Sfx.Coin,
        });
        // Raised by 0.2, the coin's diameter, so its lower edge clears the root by 0.1; turning
        // this child leaves the root unturned.
        var spinner = root.AddChild("Disc", Vector3.UnitY * Radius * 2);
        spinner.AddMesh(disc.Value).CastsShadows = false;
        spinner.Add(new DoRotate { RotateV3 = new(0, 360, 0), time = 1.4f, IsLoop = true });
    });

    public static Template Emitter { get; } = new("CoinEmitter", root =>
        root.Add(new GoldDrop { goldObj = Coin, dropIntervalTm = 0.05f, minDropDistance = 0.4f, maxDropDistance = 1.1f }));

    // It glows a little, so that it can be found in the dark.
    static Mesh Model()
    {
        const float Rim = Radius * 0.8f, Face = HalfThickness * 0.45f;
        var coin = new MeshBuilder().Paint(Color.Hex(0xe08c14), gloss: 0.8f, metal: 0.6f, glow: 0.14f).Lathe(default, Vector3.UnitZ,
        [
            new(0, -Face), new(Rim, -Face), new(Rim, -HalfThickness), new(Radius, -HalfThickness),
            new(Radius, HalfThickness), new(Rim, HalfThickness), new(Rim, Face), new(0, Face),
        ], sides: 16);
        // Ten points 36 degrees apart, alternately 0.066 and 0.028 from the centre, give five tips
        // that stay inside the rim at 0.08.
        Vector2[] star = [.. Enumerable.Range(0, 10)
            .Select(i => Rotations.Euler(0, 0, i * 36).Turn(Vector3.UnitY).XY() * Radius * (i % 2 == 0 ? 0.66f : 0.28f))];
        return coin.Paint(Color.Hex(0xffc850), gloss: 0.8f, metal: 0.6f, glow: 0.22f).Extrude(star, HalfThickness * 1.8f).Build("Coin");
    }
}
