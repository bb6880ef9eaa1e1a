namespace Cordon.Game;

/// <summary>The steps that the parts of the first-person rig share.</summary>
static class RigEasing
{
    public static void EaseTo(this SceneObject part, Quaternion rotation, float share) =>
        part.LocalRotation = Rotations.Lerp(part.LocalRotation, rotation, share);

    public static void EaseTo(this SceneObject part, Vector3 position, float share) =>
        part.LocalPosition = Maths.Lerp(part.LocalPosition, position, share);

    public static void EaseToRest(this SceneObject part, float share)
    {
        part.EaseTo(Quaternion.Identity, share);
        part.EaseTo(Vector3.Zero, share);
    }

    /// <summary>Moves the phase of a sway on by one step.</summary>
    public static float Advance(float phase, float speed) => phase + Clock.Delta * speed is var next and <= MathF.Tau ? next : 0;

    /// <summary>The phase at which a walk sets off, on either foot.</summary>
    public static float EitherFoot() => Dice.Looks.Chance(0.5f) ? MathF.PI : 0;
}
