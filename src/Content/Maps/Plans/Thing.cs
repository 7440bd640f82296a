using HauntedPark.Content.Props;

namespace HauntedPark.Content.Maps;

/// <summary>What a plan can place: a fixture, or a slot, which it names by any of the slot's props.</summary>
public readonly record struct Thing(ItemID Prop, Fixture? Fixture, Vector2 Size)
{
    public static implicit operator Thing(ItemID prop) =>
        new(prop, null, new Vector2(PropCatalogue.Get(prop).Size.X, PropCatalogue.Get(prop).Size.Z));

    public static implicit operator Thing(Fixture fixture) => new(default, fixture, new Vector2(fixture.Width, fixture.Depth));
}
