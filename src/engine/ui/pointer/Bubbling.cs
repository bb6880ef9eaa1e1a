namespace Cordon.Engine;

/// <summary>Finds the object that an event bubbles up to.</summary>
static class Bubbling
{
    /// <summary>The nearest enabled component of a kind on this object or above it.</summary>
    public static T? FindAbove<T>(this SceneObject start) where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T match && components[i].Enabled)
                    return match;
            }
        }
        return null;
    }
}
