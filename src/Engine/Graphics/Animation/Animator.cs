using System.Diagnostics.CodeAnalysis;

namespace HauntedPark.Engine;

/// <summary>
/// Plays clips on the objects below it. Its clock is worked out from the game's, so it costs nothing in a frame that is
/// not drawn: the objects move only when the renderer calls <see cref="Pose"/>.
/// </summary>
public sealed class Animator(ClipSet clips) : Drawable<Animator>
{
    private const float BlendSeconds = 0.18f;

    private readonly HashSet<string> _switchedOn = [];
    private readonly List<Bone> _bones = [];
    private AnimationClip? _boundClip;
    private double _markedAt;
    private double _timeAtMark;
    private double _blendFrom = double.NegativeInfinity;
    private float _speed = 1;

    public ClipSet Clips { get; } = clips;

    public AnimationClip Current { get; private set; } = clips.Clips[0];

    public float Speed
    {
        get => _speed;
        set
        {
            Mark(ClipTime);
            _speed = value;
        }
    }

    /// <summary>Seconds of the current clip that have played; it runs on past the clip's length.</summary>
    public float ClipTime => (float)(_timeAtMark + (Time.Now - _markedAt) * _speed);

    /// <summary>The number of times that the current clip has played through, with the fraction.</summary>
    public float Progress => ClipTime / Current.Length;

    public bool HasEnded => !Current.Loops && Progress >= 1;

    public bool HasClip(string name) => Clips.TryGet(name, out _);

    public bool TryGetClip(string name, [NotNullWhen(true)] out AnimationClip? clip) => Clips.TryGet(name, out clip);

    /// <summary>Blends into the clip from its start. A clip that is still playing just plays on.</summary>
    public void Play(string name)
    {
        if (!Clips.TryGet(name, out AnimationClip? clip))
        {
            Log.Error($"{Name} has no clip named \"{name}\".");
        }
        else if (clip != Current || HasEnded)
        {
            Current = clip;
            _boundClip = null;
            _blendFrom = Time.Now;
            Mark(0);
        }
    }

    public bool GetBool(string parameter) => _switchedOn.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        bool changed = value ? _switchedOn.Add(parameter) : _switchedOn.Remove(parameter);
        if (changed && Clips.Switches.TryGetValue(parameter, out (string On, string Off) names))
        {
            Play(value ? names.On : names.Off);
        }
    }

    /// <summary>Puts the objects where the clip has them now.</summary>
    public void Pose()
    {
        if (_boundClip != Current)
        {
            Bind();
        }

        float progress = Current.Loops ? Progress % 1 : MathF.Min(Progress, 1);
        float blend = (float)Math.Min(1, (Time.Now - _blendFrom) / BlendSeconds);
        foreach (Bone bone in _bones)
        {
            LocalPose pose = bone.Track?.Apply(bone.Rest, progress) ?? bone.Rest;
            (blend < 1 ? LocalPose.Blend(bone.Before, pose, blend) : pose).ApplyTo(bone.Target);
        }
    }

    protected override void OnWake() => Mark(0);

    private void Mark(double clipTime)
    {
        _markedAt = Time.Now;
        _timeAtMark = clipTime;
    }

    // A track whose object is missing is skipped, so that models with and without a tail can share their clips.
    private void Bind()
    {
        _boundClip = Current;
        foreach (string path in Current.Tracks.Keys)
        {
            if (!_bones.Exists(bone => bone.Path == path) && (path.Length == 0 ? Object : Object.Find(path)) is { } target)
            {
                _bones.Add(new Bone(path, target));
            }
        }

        foreach (Bone bone in _bones)
        {
            bone.Track = Current.Tracks.GetValueOrDefault(bone.Path);
            bone.Before = LocalPose.Of(bone.Target);
        }
    }

    private sealed class Bone(string path, SceneObject target)
    {
        public string Path { get; } = path;

        public SceneObject Target { get; } = target;

        public LocalPose Rest { get; } = LocalPose.Of(target);

        public LocalPose Before { get; set; }

        public Track? Track { get; set; }
    }
}
