namespace Objects.Roles;

/// <summary>Names the owner of an <see cref="ObjUICtrl"/>.</summary>
public readonly record struct ObjUICtrlConfig(Role role);
