/*
 * Walks an object's components in list order and calls the running ones that implement the
 * listener type T.
 */
namespace Cordon.Engine;

/// <summary>Delivers physics reports to the components of an object.</summary>
static class Listeners
{
    public static void Tell<T>(SceneObject target, Collider other, Action<T, Collider> call)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not T listener || !component.IsRunning)
                continue;
            // Caught per listener, so a fault that Log.Survives accepts does not keep later
            // components from hearing.
            try
            {
                call(listener, other);
            }
            catch (Exception fault) when (Log.Survives(fault, target)) { }
        }
    }
}
