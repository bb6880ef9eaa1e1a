namespace Cordon.Engine;

/// <summary>The way a partly filled image is uncovered. Radial fills start at the top.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }
