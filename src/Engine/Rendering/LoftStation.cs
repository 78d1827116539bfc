using System.Numerics;

namespace Engine.Rendering;

/// <summary>One cross-section of a <see cref="Primitives.Loft"/>: where along Z, its centre in XY and its width and height.</summary>
public readonly record struct LoftStation(float Z, Vector2 Centre, Vector2 Size);
