namespace Cordon.Game;

/// <summary>Where a native advert would stand on the screen, in pixels.</summary>
public readonly record struct NativeAdPlace(int Position, int X, int Y, int Height, string BgColor);
