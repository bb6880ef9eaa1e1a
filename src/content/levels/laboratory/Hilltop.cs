/*
 * Builds the closing scene as a template: a sky, a meadow, a helicopter and four animated friends.
 * Template puts the parts together when it is built, taking the ground from Land and the people
 * from the Friends table. PatientZero places it at Place, far from the laboratory, and flies its
 * camera round it.
 */
using Cordon.Content.Characters;
using Cordon.Content.Kit;
using Cordon.Content.Props;

namespace Cordon.Content.Levels;

/// <summary>
/// The last picture of the story: the four friends at sunrise, by the helicopter, with the city still standing behind them.
/// </summary>
static class Hilltop
{
    static readonly Template Land = Scenery.Piece("HilltopLand", BuildLand);

    /// <summary>
    /// Each row gives a position relative to the scene's root, a yaw and the name of a clip. The
    /// name is looked up in that character's Clips, so it must exist there.
    /// </summary>
    static readonly (NpcType Who, Spot At, string Clip)[] Friends =
    [
        (NpcType.Ward, (-2.1f, -.2f, 20), "Clap"),
        (NpcType.Larissa, (-.7f, .4f, 5), "Wave"),
        (NpcType.Martin, (.7f, .3f, 350), "Clap"),
        (NpcType.Grant, (2.1f, -.3f, 345), "Wave"),
    ];

    /// <summary>Far enough from the laboratory for neither to be seen from the other.</summary>
    public static Spot Place => (0, 700);

    public static Template Template { get; } = new("Hilltop", root =>
    {
        root.Add(new SceneAtmosphere { Atmosphere = Skies.Dawn with { SunHeading = 20, SunElevation = 16, FogDistance = 190 } });
        root.AddChild(Land.Build());
        root.AddChild("Landing", new(-7, 0, -8), new(0, 60, 0)).AddChild(Helicopter.Template.Build());
        foreach (var (who, at, clip) in Friends)
        {
            var friend = Cast.Of(who);
            // The only state leads back to itself, so the clip goes on for as long as the camera
            // looks.
            friend.Build(root.AddChild($"{who}", at.Position, new(0, at.Yaw, 0))).Root
                .Add(new Animator { Graph = new(.2f, new AnimatorState(friend.Clips[clip]).Then(clip)) });
        }
    });

    static void BuildLand(Scenery s)
    {
        var meadow = new Area(-90, -90, 90, 90);
        s.Ground(meadow, Finishes.Grass);
        s.Skyline(default, 120, tallest: 42);
        // The headings run from 40 to 40 + 25 * 11 = 315 degrees, which leaves a gap of 85 degrees
        // round heading 0 with no trees in it.
        for (int i = 0; i < 26; i++)
            s.Tree(new Spot(0, 0, 40 + i * 11).Ahead(s.Dice.Range(19f, 42f)), s.Dice.Range(6f, 10f),
                s.Dice.Pick<uint>([0x7a9440, 0xb89a3a]));
        for (int i = 0; i < 700; i++)
        {
            // Shrinking the meadow by 76 leaves a square from -14 to 14, so the 700 flowers grow
            // only near the friends.
            var foot = s.Anywhere(meadow.Grown(-76)).Position;
            s.Fine(0x6c8c3c).Cone(foot, foot + new Vector3(s.Dice.Spread(.05f), .24f, 0), .025f, 0, 3);
            // The head is centred at .22, just under the stem's tip at .24, and so hides the
            // point.
            s.Fine(s.Dice.Pick<uint>([0xf4f0e0, 0xf0c838, 0xd84a3a])).Sphere(foot + new Vector3(0, .22f, 0), .035f, 3);
        }
        s.Crate((0, 1.6f, 15), .5f);
        // The glowing tubes start at height .5, level with the top of the crate, and share its z
        // of 1.6.
        foreach (float x in Walls.Bays(.36f, .09f))
            s.Glow(0x7dff8a, 1.4f).Cylinder(new(x, .5f, 1.6f), new(x, .72f, 1.6f), .03f, 6);
    }
}
