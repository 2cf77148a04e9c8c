namespace Nightjar.Content;

/// <summary>A body with one moving part, which is drawn about its own pivot.</summary>
/// <param name="Pivot">Where the part's origin lies on the body.</param>
/// <param name="OpenAngles">The part's Euler angles when it is fully open; they are zero at rest.</param>
public sealed record JointedModel(Prop Body, Prop Part, Vector3 Pivot, Vector3 OpenAngles = default);
