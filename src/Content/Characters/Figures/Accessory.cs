namespace HauntedPark.Content.Characters;

/// <summary>Anything that sets one figure apart from another: hair, a hat, a beard, a tie.</summary>
internal sealed record Accessory(BodyPart Part, Action<MeshBuilder> Draw);
