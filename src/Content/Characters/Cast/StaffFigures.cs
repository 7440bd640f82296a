/*
 * Holds the looks of the staff in two tables: identities by id, and one scarer costume for each of
 * three maps. CharacterCatalogue.Register reads both, giving an identity a portrait and two
 * models, as server and as cleaner, and a costume one model without a portrait. The costumes turn
 * off the standard face and get theirs from the private methods below, which return accessories
 * whose draw code runs on a MeshBuilder set at the body part's origin.
 */
using static HauntedPark.Content.Characters.Clothes;
using static HauntedPark.Content.Characters.Palette;
using static Objects.Roles.Role.Sex;

namespace HauntedPark.Content.Characters;

/// <summary>The staff identities by their ids, and the scarers' costume of each map.</summary>
internal static class StaffFigures
{
    private const int Sheet = 0xEEF2FF;
    private const int Linen = 0xE6D9B4;
    private const int OldLinen = 0xB8A678;
    private const int Pumpkin = 0xF98420;
    private const int Blazer = 0x2A2F5E;
    private const int Candlelight = 0xFFE86B;

    /// <summary>
    /// The accessories given here belong to the head and are worn in both outfits, while Finery is
    /// added to the server's outfit alone. So 5001 serves in a top hat but cleans in the headband.
    /// </summary>
    public static readonly Dictionary<int, StaffMember> ById = new()
    {
        [1001] = new(Man, Fair, Hair.Short(Chestnut), Hair.Moustache(Chestnut)),
        [1002] = new(Woman, Peach, Hair.Ponytail(Blond)),
        [1003] = new(Man, Tan, Hair.Balding(Silver), Hair.Moustache(Silver)),
        [1004] = new(Woman, Fair, Hair.Long(Black)),
        [1005] = new(Man, Brown, Hair.Quiff(Black), Hair.Glasses(Gold)),
        [1006] = new(Woman, Fair, Hair.Pigtails(Ginger)),
        [1007] = new(Man, Peach, Hair.Balding(Black), Hair.Beard(Black)),
        [1008] = new(Woman, Tan, Hair.Bob(Chestnut)),
        [1009] = new(Man, Deep, Hair.Curly(Black)),
        [1010] = new(Woman, Deep, Hair.Bun(Black), Hair.Glasses(White)),
        [1011] = new(Man, Fair, Hair.Spiky(0x4FC98A)),
        [1012] = new(Woman, Brown, Hair.Pigtails(0xF078B4)),
        [5001] = new(Man, Brown, Hair.Short(Silver), Hair.Moustache(Silver)) { Finery = [Hats.TopHat(Gold, Black)] },
        [5002] = new(Woman, Tan, Hair.Long(White)) { Finery = [Hats.Crown(), Skirt(White)] },
        [5003] = new(Man, 0xE4E0F5, Hair.Quiff(Black), Hair.Fangs()) { Finery = [Cape(Black, Scarlet)] },
    };

    /// <summary>
    /// With HasFace false, Figure draws a bare head ball in the skin colour, and the face accessory
    /// has to supply the eyes and mouth. The skin argument also colours the hands, so it matches
    /// the costume.
    /// </summary>
    public static readonly Dictionary<MapID, Figure> Costumes = new()
    {
        [MapID.YiYuan] = new(Default, Sheet, Sheet, Sheet, GhostFace(), NurseCap(), Coat(Sheet, 0.46, 0.5), Cross(Scarlet))
        {
            HasFace = false,
        },
        [MapID.GuMu] =
            new(Default, Linen, Linen, Linen, MummyFace(), Sash(OldLinen), Belt(OldLinen), Wraps(BodyPart.Arms),
            Wraps(BodyPart.Legs))
            {
                HasFace = false,
                Shoes = OldLinen,
            },
        [MapID.QiDai] = new(Default, Pumpkin, Blazer, Slate, PumpkinFace(), Shirt(White), Tie(Scarlet), Cape(0x3A1F5E, 0x57C84D))
        {
            HasFace = false,
            Shoes = Black,
        },
    };

    private static Accessory GhostFace() => Hair.OnHead(m =>
    {
        m.Lathe(default, Sheet, [(0.32, -0.55), (0.41, -0.1)], 10);
        // The glowing pupil sits 0.005 in front of the ink dot, so the two don't share a plane.
        m.Mirrored.OnFace(22, 6).Scaled((1, 1.4, 1)).Dot(default, 0.09, Ink, 8).Glow.Dot((0, 0, 0.005), 0.035, 0x7CFFE0, 5);
        m.OnFace(0, -20, 0.03).Scaled((1, 1.3, 1)).Dot(default, 0.08, Ink, 8);
    });

    /// <summary>
    /// The box is 0.22 deep, so its front is at z = 0.11, and the two crossed panels at 0.115 lie
    /// just before it.
    /// </summary>
    private static Accessory NurseCap() => Hair.OnHead(m => m.At((0, 0.45, 0.08), pitch: -12)
        .Box(default, (0.44, 0.22, 0.22), 0xA8E6DC).Panel((0, 0, 0.115), 0.16, 0.05, Scarlet)
            .Panel((0, 0, 0.115), 0.05, 0.16, Scarlet));

    private static Accessory MummyFace() => Hair.OnHead(m =>
    {
        // The points of both bands lie about 0.43 to 0.44 from the centre, as in sqrt(0.385² +
        // 0.2²) = 0.434, so the bandages follow the round head. Opposite rolls keep them from
        // looking parallel.
        m.Turned(roll: 12).Lathe(default, OldLinen, [(0.385, 0.2), (0.33, 0.28)], 10);
        m.Turned(roll: -10).Lathe(default, OldLinen, [(0.36, -0.24), (0.41, -0.16)], 10);
        m.Mirrored.OnFace(18, 2).Panel(default, 0.28, 0.18, Ink).Glow.Dot((0.02, 0, 0.005), 0.06, Candlelight, 6);
        // The box is 0.5 long and centred 0.25 below the pivot, so this loose end hangs from its
        // top and the roll swings it outwards.
        m.At((0.36, 0.1, -0.22), roll: 25).Box((0, -0.25, 0), (0.03, 0.5, 0.1), OldLinen);
    });

    /// <summary>
    /// One ring radius serves both limbs: at y = -0.2 the arm is about 0.092 thick from its axis
    /// and the leg about 0.115, both below 0.125.
    /// </summary>
    private static Accessory Wraps(BodyPart limbs) => new(limbs, m =>
        m.At((0, -0.2, 0)).Row(2, (0, 0.17, 0)).Turned(roll: 14).Lathe(default, OldLinen, [(0.125, 0), (0.125, 0.05)], 6));

    private static Accessory PumpkinFace() => Hair.OnHead(m =>
    {
        // Two overlapping balls, slightly off the head's own orange, leave the head ball showing
        // between them as a middle rib.
        m.Mirrored.Ball((0.2, 0, -0.04), (0.33, 0.39, 0.37), ((Color)Pumpkin).Shade(0.9f), 8);
        m.Rod((0, 0.38, 0), (0.07, 0.62, 0), 0.07, 0x4E9A3A, 0.05);
        m.Glow.Mirrored.OnFace(22, 8, 0.01).Shape(default, Candlelight, (-0.1, -0.06), (0.1, -0.06), (0, 0.11));
        // This is half a jagged mouth. Its outline begins and ends at x = 0, so it meets its
        // mirror image without a gap.
        m.Glow.OnFace(0, -20, 0.01)
            .Mirrored.Shape(default, Candlelight, (0, 0), (0.07, 0.05), (0.12, 0), (0.22, 0.07), (0.13, -0.09), (0, -0.1));
    });
}
