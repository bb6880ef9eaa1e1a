namespace Cordon.Content.Kit;

/// <summary>A form of the body and the bone that carries it.</summary>
public readonly record struct Mass(int Bone, Form Form, float Blend);
