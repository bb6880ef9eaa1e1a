namespace Cordon.Content.Kit;

enum StrokeKind { Add, Carve, Trim, Paint }

/// <summary>One act of sculpting. <paramref name="Blend"/> is the width of the fillet, or of a painted edge.</summary>
/// <param name="Colour">Its alpha is how strongly it colours; a carving with alpha 0 keeps the colour it finds.</param>
readonly record struct Stroke(StrokeKind Kind, int Layer, Form Form, int Bone, float Blend, Vector4 Colour);
