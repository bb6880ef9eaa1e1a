using System.Diagnostics.CodeAnalysis;

namespace Cordon.Engine;

/// <summary>A scene object or a component: something that references can outlive.</summary>
public interface IDestroyable
{
    /// <summary>True once it has been taken out of the world, which is at the end of the frame in which it was destroyed.</summary>
    bool IsRemoved { get; }
}

/// <summary>The test that stands in for a null check on what can be destroyed.</summary>
public static class Destroyable
{
    /// <summary>False for null and for what has been removed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsRemoved: false };
}
