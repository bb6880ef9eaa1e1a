/*
 * Refuses both directions: each method throws a NotSupportedException that names the object or the
 * model it was given.
 */
namespace Cordon.Engine;

/// <summary>Object trees as binary glTF.</summary>
static class ModelFile
{
    public static byte[] Write(SceneObject root) => throw new NotSupportedException($"{root.Name} cannot be packed yet.");

    public static Template Read(string name, byte[] file) => throw new NotSupportedException($"{name} cannot be unpacked yet.");
}
