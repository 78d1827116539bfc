using System.Numerics;

namespace Engine.Paths;

/// <summary>A place on a path with its frame: forward along the path, up from its normal, right across it.</summary>
public readonly record struct PathSample(float Distance, Vector3 Position, Vector3 Forward, Vector3 Right, Vector3 Up);
