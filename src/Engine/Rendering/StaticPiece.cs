using System.Numerics;

namespace Engine.Rendering;

/// <summary>One static mesh to merge (see <see cref="StaticBatcher"/>): placed in its root's space, with its material and its looks from further away.</summary>
public readonly record struct StaticPiece(Mesh Mesh, Matrix4x4 ToRoot, Material Material, MeshLod[] Lods);
