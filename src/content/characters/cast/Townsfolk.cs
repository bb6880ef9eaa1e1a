/*
 * Holds the fixed builds from which others are copied with changes; whatever a build leaves out
 * keeps the default of Physique.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>The builds of the common dead, which each kind varies.</summary>
static class Townsfolk
{
    public static readonly Physique Thin =
        new() { Chest = 0.95f, Waist = 0.92f, ArmGirth = 0.92f, LegGirth = 0.92f, ArmLength = 1.05f, Hump = 0.3f };

    public static readonly Physique Fat = new()
    {
        Belly = 0.72f,
        Chest = 1.3f,
        Waist = 1.5f,
        Hips = 1.35f,
        Shoulders = 1.22f,
        ArmGirth = 1.45f,
        LegGirth = 1.35f,
        Neck = 1.3f,
        Head = 1.2f,
    };

    /// <summary>
    /// Survivors.Woman copies this one, so changing Waist here also reshapes Larissa, the scout and
    /// the hostage, while changing ArmGirth does not, as the copy sets its own.
    /// </summary>
    public static readonly Physique Woman = new()
    {
        Scale = 0.94f,
        Chest = 0.86f,
        Waist = 0.85f,
        Hips = 1.04f,
        Shoulders = 0.88f,
        ArmGirth = 0.82f,
        LegGirth = 0.95f,
        LegLength = 1.03f,
        Bust = 0.6f,
        Hands = 1,
    };
}
