namespace Engine;

/// <summary>Shorthands for putting meshes into the scene.</summary>
public static class MeshNodes
{
    /// <summary>Makes the node show a mesh; without materials it shows as painted.</summary>
    public static MeshRenderer AddMesh(this SceneNode node, Mesh mesh, params Material[] materials) =>
        node.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            if (materials.Length > 0)
                renderer.SharedMaterials = materials;
        });

    /// <summary>A new child, named after the mesh, that shows it.</summary>
    public static SceneNode AddModel(
        this SceneNode parent,
        Mesh mesh,
        Vector3 position = default,
        params Material[] materials
    )
    {
        var node = new SceneNode(mesh.Name, parent) { LocalPosition = position };
        node.AddMesh(mesh, materials);
        return node;
    }
}
