namespace HauntedPark.Engine.Trees;

/// <summary>What the conditionals under a composite may interrupt when their answer changes.</summary>
[Flags]
public enum Aborts
{
    Nothing = 0,

    /// <summary>The composite's own later children.</summary>
    Self = 1,

    /// <summary>The composite's later siblings.</summary>
    Lower = 2,
    Both = Self | Lower,
}
