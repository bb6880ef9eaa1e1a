using System.Runtime.InteropServices;

namespace Cordon.Engine;

/// <summary>A corner of a canvas triangle: window pixels with y up, a texture point with v down, and a premultiplied tint.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Tint);
