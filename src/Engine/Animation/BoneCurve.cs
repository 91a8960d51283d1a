using System.Numerics;

namespace Zentaroo.Engine.Animation;

/// <summary>How one bone moves in a clip.</summary>
public sealed record BoneCurve(Func<float, Vector3> EulerDegrees, Func<float, Vector3>? Offset);
