/*
 * Defines the figures outside the customer and staff tables, together with the stretcher mesh.
 * CharacterModels.StretcherTeam puts the two bearers and the stretcher together, while
 * CharacterCatalogue registers the shop keeper and the Specials as single models. The static
 * fields hold one Figure each, so models built from the same field share its meshes.
 */
using static HauntedPark.Content.Characters.Clothes;
using static HauntedPark.Content.Characters.Palette;
using static Objects.Roles.Role.Sex;

namespace HauntedPark.Content.Characters;

/// <summary>Those who are neither customers nor staff.</summary>
internal static class VisitorFigures
{
    private const int Scrubs = 0x8FE0D0;
    private const int Rose = 0xFF6FAE;

    public static readonly Figure FrontBearer =
        new(Man, Tan, White, Scrubs, Hair.Short(Black), Hats.Cap(White), Hair.Mask(Scrubs), Cross(Scarlet), Coat(White));

    public static readonly Figure RearBearer =
        new(Woman, Fair, White, Scrubs, Hair.Ponytail(Ginger), Hats.Cap(White), Hair.Mask(Scrubs), Cross(Scarlet), Coat(White));

    public static readonly Figure ShopKeeper =
        new(Man, Peach, 0x5B3AA8, Black, Hair.Balding(Ginger), Hair.Beard(Ginger), Hats.TopHat(0x5B3AA8, Gold), Apron(Gold),
            Backpack(Leather))
        { Shoes = Leather };

    /// <summary>The manager, the influencer, the rich visitor and the bunny, with the names of their templates.</summary>
    public static readonly (string Name, SpecialWorker.SpecialWorkerEnum Kind, Figure Figure)[] Specials =
    [
        ("Talent_ZDJL", SpecialWorker.SpecialWorkerEnum.JingLi,
            new(Woman, Brown, Black, Black, Hair.Bun(Black), Hair.Glasses(Gold), Shirt(White), Tie(Gold),
                Satchel(Leather)) { Shoes = Scarlet }),
        ("Talent_WHTJ", SpecialWorker.SpecialWorkerEnum.WangHong,
            new(Woman, Peach, White, Peach, Hair.Long(0xB77CFF), Hair.Shades(Rose), Hats.Headphones(Rose), Skirt(0x42D6F0),
                Badge(Rose))),
        ("Talent_THGK", SpecialWorker.SpecialWorkerEnum.TuHao,
            new(Man, Peach, Gold, White, Hair.Short(Black), Hair.Shades(Ink), Hats.Crown(), Shirt(Black),
                Cape(Scarlet, White)) { Shoes = Gold }),
        ("Talent_TNL", SpecialWorker.SpecialWorkerEnum.TuNvLang,
            new(Woman, Fair, Rose, White, Hair.Bob(Blond), Hats.BunnyEars(White), BowTie(White), Skirt(Rose),
                Tail()) { Sleeves = White, Shoes = Rose }),
    ];

    /// <summary>
    /// Drawn about the point midway between the bearers, with z running from the rear one to the
    /// front one.
    /// </summary>
    public static readonly Mesh Stretcher = new(m =>
    {
        // The poles reach from z = -1.45 to 1.5 while the bed ends at 1.05 either way, which
        // leaves about 0.4 of handle at both ends. CharacterModels stands the bearers at 1.6, just
        // beyond them.
        m.Mirrored.Rod((0.4, 0.68, -1.45), (0.4, 0.68, 1.5), 0.04, Silver);
        // The bed's top is at 0.705 and the pillow starts at 0.69, so the pillow sinks in slightly
        // and shows no gap.
        m.Box((0, 0.67, 0), (0.8, 0.07, 2.1), 0xF07A2B).Box((0, 0.73, -0.75), (0.55, 0.08, 0.42), White)
            .Shadow(default, 0.6, 1.3);
    });

    /// <summary>
    /// Figures face +z, so the tail goes at negative z. Its near side, at -0.22, lies inside the
    /// trunk, whose back is at -0.24.
    /// </summary>
    private static Accessory Tail() => OnTrunk(m => m.Ball((0, 0.02, -0.36), 0.14, White, 5));
}
