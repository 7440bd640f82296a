namespace HauntedPark.Content.Characters;

/// <summary>Where an accessory is worn. Each part is drawn about its own origin, facing +z.</summary>
internal enum BodyPart
{
    /// <summary>The origin is the centre of the head.</summary>
    Head,

    /// <summary>The origin is between the hips.</summary>
    Trunk,

    /// <summary>The origin is the right hand, as it hangs.</summary>
    Hand,

    /// <summary>Both arms; the origin is the shoulder.</summary>
    Arms,

    /// <summary>Both legs; the origin is the hip.</summary>
    Legs,
}
