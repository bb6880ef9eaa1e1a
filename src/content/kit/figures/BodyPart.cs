namespace Cordon.Content.Kit;

/// <summary>What a body is drawn in, hit in and comes apart into. With two heads, <see cref="Head"/> is the left one.</summary>
public enum BodyPart { Trunk, Head, LeftArm, RightArm, LeftLeg, RightLeg, SecondHead }
