using System.Security.Cryptography;

namespace HauntedPark.Desktop;

/// <summary>
/// Tells this build of the game from any other, for what a start keeps for the next one that only the same build can use.
/// The compiler gives each assembly an id of its own that changes with its code, whatever the dates of its files.
/// </summary>
public static class ThisBuild
{
    private const int GuidBytes = 16;

    private static readonly Lazy<string> Identity = new(Find);

    /// <summary>The versions of this program and of the game's assemblies that it runs; found once, on first asking.</summary>
    public static string Id => Identity.Value;

    private static string Find()
    {
        // A plain loop: the start waits for this, and a query's generic code would be compiled for it alone.
        IReadOnlyList<System.Reflection.Assembly> assemblies = OwnAssemblies.Find();
        byte[] versions = new byte[assemblies.Count * GuidBytes];
        for (int i = 0; i < assemblies.Count; i++)
        {
            assemblies[i].ManifestModule.ModuleVersionId.TryWriteBytes(versions.AsSpan(i * GuidBytes));
        }

        return Convert.ToHexStringLower(SHA256.HashData(versions).AsSpan(0, 8));
    }
}
