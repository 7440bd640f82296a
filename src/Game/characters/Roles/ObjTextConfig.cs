namespace Objects.Roles;

/// <summary>A floating text that waits its turn. An all-zero colour leaves the choice to the panel.</summary>
public readonly record struct ObjTextConfig(string Text, Color Color);
