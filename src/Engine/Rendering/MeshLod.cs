namespace Engine.Rendering;

/// <summary>How a renderer looks from a distance on (camera to the middle of the mesh's bounds): a plainer mesh, or none to show nothing.</summary>
public readonly record struct MeshLod(float From, Mesh? Mesh);
