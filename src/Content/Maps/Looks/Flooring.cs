namespace HauntedPark.Content.Maps;

/// <summary>A floor of rectangular tiles.</summary>
/// <param name="Width">A tile's size along x.</param>
/// <param name="Depth">A tile's size along z.</param>
/// <param name="Colour">The colour of the tile in a column and a row.</param>
/// <param name="Stagger">The share of a tile by which each row is shifted against the last.</param>
public sealed record Flooring(float Width, float Depth, Func<int, int, Color> Colour, float Stagger = 0)
{
    public static Flooring Checks(Color a, Color b, float size = 1) => new(size, size, (x, z) => Worn((x + z) % 2 == 0 ? a : b, x, z));

    public static Flooring Planks(Color a, Color b) => new(2.5f, 0.5f, (x, z) => Color.Lerp(a, b, Noise.At(x, z)), Stagger: 0.4f);

    public static Flooring Slabs(Color a, Color b, float width = 1.5f, float depth = 1) =>
        new(width, depth, (x, z) => Color.Lerp(a, b, Noise.At(x, z)), Stagger: 0.5f);

    public static Flooring Tartan(Color light, Color dark) => new(1, 1, (x, z) => Color.Lerp(light, dark, ((x % 2) + (z % 2)) / 2f));

    public static Flooring Zigzag(Color a, Color b) => new(0.5f, 1, (x, z) => (z + Math.Abs((x % 4) - 2)) % 3 == 0 ? b : a);

    /// <summary>Plain tiles with an odd one here and there.</summary>
    public static Flooring Speckled(Color plain, Color odd) =>
        new(1, 1, (x, z) => Worn(Noise.At(x, z, 7) < 0.14f ? odd : plain.Shade((x + z) % 2 == 0 ? 1 : 0.94f), x, z));

    /// <summary>Tiles an area. <paramref name="shade"/> darkens the floor by the place.</summary>
    public void Lay(MeshBuilder m, Area area, Func<Vector3, float>? shade = null, float height = 0)
    {
        for (int row = 0; row * Depth < area.Depth; row++)
        {
            float south = area.South + (row * Depth);
            float start = area.West - (row * Stagger % 1 * Width);
            for (int column = 0; start + (column * Width) < area.East; column++)
            {
                float west = start + (column * Width);
                (float x0, float x1) = (Math.Max(west, area.West), Math.Min(west + Width, area.East));
                float north = Math.Min(south + Depth, area.North);
                Color colour = Colour(column, row);
                m.Quad(Corner(x0, south), Corner(x0, north), Corner(x1, north), Corner(x1, south));

                (Xyz, Color) Corner(float x, float z) => (new Vector3(x, height, z), colour.Shade(shade?.Invoke(new Vector3(x, 0, z)) ?? 1));
            }
        }
    }

    private static Color Worn(Color colour, int x, int z) => colour.Shade(0.97f + (0.05f * Noise.At(x, z)));
}
