using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>One mesh placed inside a combined mesh: where it goes and an optional recolour.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Transform, Color? Tint = null);
