namespace Cordon.Content.Kit;

/// <summary>A vertex on its way from a sculpture to a mesh.</summary>
record struct SculptVertex(Vector3 Position, Vector3 Normal, Vector3 Colour, float Glow, float Gloss, BoneBlend Bones);
