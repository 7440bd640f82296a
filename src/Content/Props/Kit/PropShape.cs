namespace HauntedPark.Content.Props;

/// <summary>Draws a prop, or a piece of one. The prop stands on y = 0, centred in its footprint, with its front towards +z.</summary>
public delegate void PropShape(MeshBuilder m, Finish f);
