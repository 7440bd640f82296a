namespace HauntedPark.Engine;

/// <summary>
/// Writes the keys of a clip. A path leads from the animator's object ("" is that object), and every key is relative to the
/// pose that the object was built in. Plain keys are spread evenly over the clip, and a looping clip returns to its first;
/// timed keys give their moment from 0 to 1. Movement eases from key to key.
/// </summary>
public sealed class ClipBuilder
{
    private readonly Dictionary<string, Track> _tracks = [];
    private readonly bool _loops;

    private ClipBuilder(bool loops)
    {
        _loops = loops;
    }

    public ClipBuilder Move(string path, params Xyz[] offsets) => MoveAt(path, Spread(offsets));

    /// <summary>Keys are degrees about x (pitch), y (yaw) and z (roll).</summary>
    public ClipBuilder Rotate(string path, params Xyz[] angles) => RotateAt(path, Spread(angles));

    public ClipBuilder Scale(string path, params Xyz[] factors) => ScaleAt(path, Spread(factors));

    public ClipBuilder MoveAt(string path, params (double At, Xyz Value)[] keys)
    {
        TrackOf(path).Offset = new KeyCurve(keys, eased: true);
        return this;
    }

    public ClipBuilder RotateAt(string path, params (double At, Xyz Value)[] keys)
    {
        TrackOf(path).Angles = new KeyCurve(keys, eased: true);
        return this;
    }

    public ClipBuilder ScaleAt(string path, params (double At, Xyz Value)[] keys)
    {
        TrackOf(path).Scale = new KeyCurve(keys, eased: true);
        return this;
    }

    /// <summary>Turns at an even pace through the given angles in the length of the clip.</summary>
    public ClipBuilder Spin(string path, Xyz angles)
    {
        TrackOf(path).Angles = new KeyCurve([(0, default), (1, angles)], eased: false);
        return this;
    }

    internal static Dictionary<string, Track> Build(bool loops, Action<ClipBuilder>? describe)
    {
        var builder = new ClipBuilder(loops);
        describe?.Invoke(builder);
        return builder._tracks;
    }

    private (double At, Xyz Value)[] Spread(Xyz[] values)
    {
        Xyz[] keys = _loops ? [.. values, values[0]] : values;
        return [.. keys.Select((value, i) => ((double)i / Math.Max(1, keys.Length - 1), value))];
    }

    private Track TrackOf(string path) => _tracks.TryGetValue(path, out Track? track) ? track : _tracks[path] = new Track();
}
