namespace Cordon.Engine;

/// <summary>Delivers a report to those running components of an object that listen for it.</summary>
static class Listeners
{
    public static void Tell<TListener, TReport>(SceneObject target, TReport report, Action<TListener, TReport> call)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not TListener listener || !component.IsRunning)
                continue;
            try
            {
                call(listener, report);
            }
            catch (Exception fault) when (Log.Survives(fault, target)) { }
        }
    }
}
