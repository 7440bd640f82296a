namespace HauntedPark.Desktop.Rendering;

/// <summary>
/// Makes meshes and their clusters on other threads while a screen covers the scene, so that the first drawing of a new
/// scene finds them made instead of making hundreds of them within one frame.
/// </summary>
internal sealed class MeshPreparation
{
    private readonly HashSet<Mesh> _asked = [];
    private readonly Action<Mesh> _makeAndCount;
    private int _making;

    public MeshPreparation() => _makeAndCount = mesh =>
    {
        Make(mesh);
        Interlocked.Decrement(ref _making);
    };

    /// <summary>True when every mesh that was asked for has been made.</summary>
    public bool IsDone => Volatile.Read(ref _making) == 0;

    /// <summary>Sets the meshes of these renderers that have not been asked for yet in the making.</summary>
    public void Prepare(IReadOnlyList<MeshRenderer> renderers)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            Mesh mesh = renderers[i].Mesh;
            if (_asked.Add(mesh))
            {
                Interlocked.Increment(ref _making);
                ThreadPool.UnsafeQueueUserWorkItem(_makeAndCount, mesh, preferLocal: false);
            }
        }
    }

    /// <summary>Lets go of the meshes once the scene shows, so that those of a scene that has been left can be freed.</summary>
    public void Forget()
    {
        if (_asked.Count > 0)
        {
            _asked.Clear();
        }
    }

    /// <summary>
    /// A mesh is made from its own description alone, so making it here gives what the drawing would have made. A mesh that
    /// fails to be made stays unmade, and its drawing makes it again and reports the fault as it always has.
    /// </summary>
    public static void Make(Mesh mesh)
    {
        try
        {
            foreach (MeshPart part in mesh.Parts)
            {
                Cluster.Of(part);
            }
        }
        catch (Exception)
        {
        }
    }
}
