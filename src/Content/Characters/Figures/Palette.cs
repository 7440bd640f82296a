/*
 * Holds colours as whole numbers of the form 0xRRGGBB, which turn into a Color where a drawing
 * call takes one. They carry no alpha: to fade one, cast it to Color first. The effects use
 * another Palette, from the Props namespace.
 */
namespace HauntedPark.Content.Characters;

/// <summary>The colours that many figures share.</summary>
internal static class Palette
{
    public const int Fair = 0xFFDDBE;
    public const int Peach = 0xF8C59B;
    public const int Tan = 0xDCA070;
    public const int Brown = 0xB0754A;
    public const int Deep = 0x8A5836;

    public const int Black = 0x383248;
    public const int Chestnut = 0x6E4226;
    public const int Ginger = 0xD2602A;
    public const int Blond = 0xF2C14E;
    public const int Silver = 0xDCDCE6;

    public const int White = 0xF8F6FF;
    public const int Ink = 0x1E1A33;
    public const int Denim = 0x34467E;
    public const int Slate = 0x474A5E;
    public const int Khaki = 0xB99B62;
    public const int Leather = 0x7A4E2D;
    public const int Gold = 0xFFC83A;
    public const int Scarlet = 0xE2384A;
    public const int Blush = 0xF2847E;
}
