namespace Engine;

/// <summary>One corner of a mesh's triangles.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Finish Finish);
