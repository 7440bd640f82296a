using static HauntedPark.Content.Characters.Clothes;
using static HauntedPark.Content.Characters.Palette;

namespace HauntedPark.Content.Characters;

/// <summary>A staff identity: one face in the house's purple waistcoat, and in the cleaners' overalls.</summary>
internal sealed class StaffMember(Role.Sex sex, Color skin, params Accessory[] head)
{
    private const int HousePurple = 0x7A3FD6;
    private const int Overalls = 0xFF8A1F;

    public Role.Sex Sex => sex;

    /// <summary>What a star wears on top of the waistcoat.</summary>
    public Accessory[] Finery { get; init; } = [];

    public Figure Server => field ??= new Figure(sex, skin, HousePurple, Black, [.. head, Shirt(White), BowTie(Gold), .. Finery])
    {
        Sleeves = White,
        Shoes = Black,
    };

    public Figure Cleaner =>
        field ??= new Figure(sex, skin, Overalls, Overalls, [.. head, Hats.Headband(White), Apron(White), Broom()])
        {
            Shoes = Gold,
        };
}
