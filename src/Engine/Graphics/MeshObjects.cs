namespace HauntedPark.Engine;

/// <summary>The short way to give an object a visible child.</summary>
public static class MeshObjects
{
    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, Material? material = null, Xyz at = default)
    {
        var child = new SceneObject(name, parent) { LocalPosition = at };
        child.Add(new MeshRenderer(mesh, material));
        return child;
    }
}
