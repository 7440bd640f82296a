namespace HauntedPark.Engine;

/// <summary>
/// A named look. The game sets numbers on it by name, and its <see cref="Rule"/> says how they show:
/// <c>new Material("Wall") { Rule = m => new Shading(m.Tint.WithAlpha(1 - m.GetFloat("_Fade"))) }</c>.
/// </summary>
public sealed class Material(string name)
{
    private Dictionary<string, float>? _floats;
    private Dictionary<string, Color>? _colors;

    public static Material Plain { get; } = new("Plain");

    public string Name { get; } = name;

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color Emission { get; set; }

    /// <summary>Turns the named numbers into a shading, when something is drawn. Without one, tint and emission hold.</summary>
    public Func<Material, Shading>? Rule { get; init; }

    public Shading Shading => Rule?.Invoke(this) ?? new Shading(Tint, Emission);

    /// <summary>The number of that name, or 0 when it was never set.</summary>
    public float GetFloat(string property) => _floats?.GetValueOrDefault(property) ?? 0;

    public void SetFloat(string property, float value) => (_floats ??= [])[property] = value;

    /// <summary>The colour of that name, or all zero when it was never set.</summary>
    public Color GetColor(string property) => _colors?.GetValueOrDefault(property) ?? default;

    public void SetColor(string property, Color value) => (_colors ??= [])[property] = value;

    /// <summary>An independent material whose name starts with this one's.</summary>
    public Material Copy() => new($"{Name} (copy)")
    {
        Tint = Tint,
        Emission = Emission,
        Rule = Rule,
        _floats = _floats is null ? null : new Dictionary<string, float>(_floats),
        _colors = _colors is null ? null : new Dictionary<string, Color>(_colors),
    };
}
