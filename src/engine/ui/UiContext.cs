namespace Cordon.Engine;

/// <summary>What a graphic inherits from the objects above it. The clip is in canvas world units.</summary>
record struct UiContext(int Order, Rect Clip, float Alpha, float Brightness, float Sink, bool BlocksPointer);
