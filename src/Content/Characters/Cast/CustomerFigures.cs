/*
 * Pairs each customer id with the Figure that draws that customer, in one table built once when
 * the class is first used. The hundreds digit of an id gives the customer type and the last digit,
 * 1 to 5, the kind within it. CharacterCatalogue.Register walks the table and derives resource
 * paths from the keys, so 101 becomes the portrait Image/CustomerIcon/101 and the model
 * Customers/101 below the model folder. An id changed here therefore changes those paths too.
 * Nothing is drawn here: an entry only hands colours and accessories to the Figure constructor,
 * which passes them on to its meshes.
 */
using static HauntedPark.Content.Characters.Clothes;
using static HauntedPark.Content.Characters.Palette;
using static Objects.Roles.Role.Sex;

namespace HauntedPark.Content.Characters;

/// <summary>The customer kinds by their ids. Each type has a family of colours, so that a team can be read at a glance.</summary>
internal static class CustomerFigures
{
    /// <summary>
    /// The arguments run sex, skin, top, trousers, then accessories; the three colours share one
    /// type, so swapping them still compiles. Trousers in the skin colour give bare legs, as for
    /// 102, whose skirt repeats the top's 0xFFB52E and so reads as a dress. Sleeves in the skin
    /// colour give bare arms, as for 301, and shoes stay white unless set. Accessories may repeat:
    /// 401 wears two stripes, at heights 0.1 and 0.3. Entries are written through the indexer, so a
    /// repeated id would silently replace the earlier figure instead of throwing.
    /// </summary>
    public static readonly Dictionary<int, Figure> ById = new()
    {
        // Positive: yellows.
        [101] = new(Man, Peach, 0xFFD23E, Denim, Hair.Quiff(Chestnut), Stripe(White), Backpack(0x3E9BE8)),
        [102] = new(Woman, Fair, 0xFFB52E, Fair, Hair.Long(Ginger), Hats.PartyHat(0xF0559E), Skirt(0xFFB52E), Belt(0xF0559E)),
        [103] = new(Woman, Tan, 0xFFDD45, Tan, Hair.Pigtails(Blond), Skirt(White), Badge(Scarlet), Gloves(0xFF8A2B)),
        [104] = new(Man, Fair, 0xFFC21F, 0x7B48C9, Hair.Curly(0xF0552E), Hair.RedNose(), BowTie(0x2FB7E8), Stripe(White, 0.08))
        {
            Shoes = Scarlet,
        },
        [105] = new(Man, Deep, 0xFFCB30, Black, Hair.Short(Black), Hats.Brimmed(0xF58A1F, Black, 0.5), Shirt(White),
            BowTie(Scarlet)),

        // Balanced: greens.
        [201] = new(Man, Fair, 0x4FB56B, Slate, Hair.Short(Black), Shirt(White), Tie(Denim), Satchel(Leather)) { Shoes = Black },
        [202] = new(Woman, Peach, 0x7BD66C, Peach, Hair.Bob(Chestnut), Hats.Bow(White), Skirt(Denim)),
        [203] = new(Man, Tan, 0x5BAA46, Khaki, Hair.Short(Ginger), Hats.Beanie(0x2E7D4F, White), Backpack(0xF07A2B))
        {
            Shoes = Leather,
        },
        [204] = new(Woman, Brown, 0x35BE7A, Slate, Hair.Ponytail(Black), Hats.Cap(0x35BE7A), Stripe(Gold), Satchel(Khaki)),
        [205] = new(Man, Peach, 0x238554, Black, Hair.Balding(Silver), Hair.Moustache(Silver), Hats.TopHat(Black, 0x35BE7A),
            Sash(Gold))
        {
            Shoes = Black,
        },

        // Brave: reds.
        [301] = new(Man, Deep, 0xF0453E, White, Hair.Short(Black), Hats.Headband(White), Badge(White))
        {
            Sleeves = Deep,
            Shoes = Scarlet,
        },
        [302] = new(Woman, Fair, 0xE8503A, Black, Hair.Long(Blond), Hats.Cap(Scarlet, backwards: true), Stripe(Black)),
        [303] = new(Man, Peach, 0xD9352C, Slate, Hair.Short(Chestnut), Hats.Helmet(Scarlet), Stripe(Gold), Coat(0xD9352C, 0.16))
        {
            Shoes = Black,
        },
        [304] = new(Man, Brown, 0xC92F3E, Black, Hair.Spiky(Black), Gloves(Scarlet), Belt(Gold)) { Sleeves = Brown },
        [305] = new(Woman, Tan, 0xB5283A, Black, Hair.Ponytail(Silver), Hats.Goggles(0x7CFFB0), Coat(0xB5283A), Backpack(Slate))
        {
            Shoes = Black,
        },

        // Acute: pinks.
        [401] = new(Man, Fair, 0xFF86B8, Denim, Hair.Spiky(Ginger), Stripe(White, 0.1), Stripe(White, 0.3)),
        [402] = new(Woman, Brown, 0xF560A8, Denim, Hair.Curly(Black), Clothes.Camera()),
        [403] = new(Woman, Peach, 0xE8529A, Peach, Hair.Bob(Black), Shirt(White), Skirt(Slate), Satchel(Gold))
        {
            Shoes = Scarlet,
        },
        [404] = new(Woman, Fair, 0xFF9CC6, Slate, Hair.Pigtails(Chestnut), Hats.Beret(0xC92F72), Apron(White)),
        [405] = new(Man, Tan, 0xC4508E, Slate, Hair.Short(Black), Hair.Moustache(Black), Hats.Brimmed(Khaki, 0x7A2E5A),
            Coat(0xC4508E), Belt(Black))
        {
            Shoes = Black,
        },

        // Patient: turquoises.
        [501] = new(Man, Peach, 0x3FC1BE, Khaki, Hair.Balding(Silver), Hair.Moustache(Silver), Shirt(White), Cane(Leather))
        {
            Shoes = Leather,
        },
        [502] = new(Woman, Fair, 0x6AD6D0, Fair, Hair.Bun(Silver), Hair.Glasses(0x9A5BC9), Coat(0x6AD6D0, 0.32, 0.42),
            Scarf(White)),
        [503] = new(Woman, Tan, 0x35B5AE, Denim, Hair.Bob(Ginger), Hats.Brimmed(Blond, Scarlet, 0.7, 0.22), Apron(Leather))
        {
            Shoes = 0x3E8E41,
        },
        [504] = new(Man, Brown, 0x2A9FA8, Slate, Hair.Short(Silver), Hair.Beard(Silver), Hats.Brimmed(0x1F7C85, White, 0.5),
            Satchel(Khaki))
        {
            Shoes = Gold,
        },
        [505] = new(Woman, Deep, 0x55E0D2, 0x1F7C85, Hair.Bun(Black), Hats.Headband(0x55E0D2)) { Sleeves = Deep },

        // Intelligent: blues, and glasses.
        [601] = new(Woman, Peach, 0x5A8CF5, Peach, Hair.Pigtails(Black), Hair.Glasses(Scarlet), Skirt(Denim), Backpack(Leather)),
        [602] = new(Man, Tan, 0x3F6FE0, Slate, Hair.Short(Chestnut), Hair.Glasses(Ink), Hats.Headphones(White)),
        [603] = new(Man, Deep, 0x3558C4, White, Hair.Quiff(Black), Hair.Glasses(Gold), Shirt(White), BowTie(Black))
        {
            Shoes = Black,
        },
        [604] = new(Woman, Fair, 0xB9D2FF, Denim, Hair.Ponytail(Ginger), Hair.Glasses(0x3F6FE0), Shirt(0x3F6FE0), Coat(0xB9D2FF)),
        [605] = new(Man, Peach, 0x2C449E, Slate, Hair.Balding(White), Hair.Beard(White), Hair.Glasses(Ink),
            Hats.Mortarboard(Denim), Coat(0x2C449E))
        {
            Shoes = Black,
        },
    };
}
