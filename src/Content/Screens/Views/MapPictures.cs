/*
 * Builds the pictures of the parks in code and registers each as a sprite under the path that
 * MapLooks gives for its map. Register pairs a map with the method that describes its model, and
 * Add wraps that method in a template and a sprite. A describing method lays the Plot first, whose
 * ground ends at height 0, and then stands a building and small props on it. At, Mirrored and Glow
 * hand back a builder, so place, doubling and glow hold only for the calls chained to that result.
 */
namespace HauntedPark.Content.Screens;

/// <summary>
/// Each park as a model on a floating plot of land, for the loading panel and the map popup. They face +z. The loading panel
/// shows one in its first frame, so their pictures are kept between starts.
/// </summary>
public static class MapPictures
{
    private static readonly Color Lamplight = 0xFFD866;
    private static readonly Color Spectral = 0x7DFFB0;
    /// <summary>
    /// Also colours dark details such as the ghosts' eyes, the wheels and the clock hands, so a new
    /// value changes more than the windows.
    /// </summary>
    private static readonly Color Unlit = 0x232456;
    private static readonly Color Gold = 0xFFC83A;

    public static void Register()
    {
        Add(MapID.YiYuan, Hospital);
        Add(MapID.GuMu, Tomb);
        Add(MapID.QiDai, School);
    }

    private static void Add(MapID map, Action<MeshBuilder> describe)
    {
        var model = new Template(() => new SceneObject($"{map}").AddMesh("Model", new Mesh(describe)).Parent!);
        // The key is made from the map's number, so renaming the enum member keeps it, while
        // renumbering changes it. Two maps must not share one.
        Kit.RegisterSprite(MapLooks.PicturePath(map), new ModelSprite(model) { Turn = 24, Tilt = 17, KeptAs = $"map-{(int)map}" });
    }

    private static void Hospital(MeshBuilder m)
    {
        Color wall = 0xB9D6D2, roof = 0x3D6F7C;
        Plot(m, ground: 0x3C6E63, rock: 0x3A3168, path: 0x8C88B8);
        // The building has its own origin, 1.6 behind the middle of the plot, which leaves the
        // front free for the path and props. Positions given to house count from there, those
        // given to m from the middle.
        MeshBuilder house = m.Grounded().At((0, 0, -1.6));
        house.Block((0, 0, 0), (4.4, 7.6, 4.2), wall, 0.1).Block((0, 7.6, 0), (4.9, 0.4, 4.7), roof, 0.1)
            .Block((0, 8, -0.6), (1.8, 0.9, 1.8), wall, 0.1).Rod((0.3, 8.9, -0.6), (0.6, 10.4, -0.6), 0.05, roof)
            .Drum((0, 6.2, 2.12), 1.05, 0.2, 0xF4F6FF, 24)
            .Block((0, 2.1, 2.8), (3, 0.3, 1.7), 0xD9455B, 0.1).Block((0, 0, 2.8), (3, 0.2, 1.8), 0x9A97C4);
        house.Mirrored.Block((3.8, 0, -0.2), (3.4, 4.9, 3.4), wall.Shade(0.9f), 0.1)
            .Block((3.85, 4.9, -0.2), (3.7, 0.35, 3.8), roof, 0.1)
            .Cylinder((1.25, 0.2, 3.4), 0.11, 1.9, 0xF4F6FF);
        house.Glow.At((0, 6.2, 2.26), roll: 9).Box((0, 0, 0), (1.45, 0.48, 0.1), 0xFF3B55)
            .Box((0, 0, 0), (0.48, 1.45, 0.1), 0xFF3B55);
        // The lamp comes before Mirrored, or it would be doubled at x -0.6. The door panel comes
        // after: 0.78 wide around 0.43, it starts at 0.04, so it and its twin leave a gap of 0.08.
        house.Glow.Ball((0.6, 10.4, -0.6), 0.16, 0xFF3B55).Mirrored.Panel((0.43, 1.05, 2.12), 0.78, 1.7, Spectral);

        // Windows stand 0.01 before their wall, or the two surfaces would coincide: this wall is
        // 4.2 deep and ends at 2.1, a wing at -0.2 + 1.7 = 1.5. The wings are mirrored but their
        // windows are not, so that each side has its own lights.
        Windows(house.At((0, 3.8, 2.11)), roof, 1.25, Lamplight, Unlit, Spectral);
        Windows(house.At((3.9, 1.4, 1.51)), roof, 1.4, Spectral, Unlit);
        Windows(house.At((3.9, 3.5, 1.51)), roof, 1.4, Unlit, Lamplight);
        Windows(house.At((-3.9, 1.4, 1.51)), roof, 1.4, Lamplight, Lamplight);
        Windows(house.At((-3.9, 3.5, 1.51)), roof, 1.4, Unlit, Spectral);

        Ambulance(m.Grounded().At((-3.9, 0, 3), yaw: -62));
        Grave(m.At((3, 0, 3.9), yaw: 10, roll: 6));
        Grave(m.At((4.6, 0, 2.9), yaw: -14, roll: -8));
        BareTree(m.At((6.1, 0, 1.2)));
        Ghost(m.At((-4.1, 6.2, -1), yaw: 15, roll: -12, scale: 1.3));
        Ghost(m.At((1.9, 0.7, 5), yaw: -20, roll: 10, scale: 0.8));
    }

    private static void Tomb(MeshBuilder m)
    {
        const int Courses = 8;
        Color stone = 0xE2B66E, dark = 0x2F2C5E, blue = 0x2F8FC9;
        Plot(m, ground: 0xD9A95E, rock: 0x7B4F45, path: 0xF0D9A4);
        MeshBuilder pyramid = m.Grounded().At((0, 0, -1.6));
        for (int course = 0; course < Courses; course++)
        {
            // The sides shrink from 8.2 to 8.2 - 7 * 0.93 = 1.69, which leaves a ledge of 0.465
            // all round. With the same step a ninth course would be 0.76 wide, and a tenth would
            // fall below zero.
            double side = 8.2 - (course * 0.93);
            pyramid.Block((0, course * 0.9, 0), (side, 0.9, side), stone.Shade(course % 2 == 0 ? 1 : 0.92f), 0.07);
        }

        // Four sides make the cone a small pyramid, and the turn of 45 lines its edges up with the
        // courses. Its base is about 1.05 * 1.41 = 1.48 wide, so it fits on the top course.
        pyramid.Glow.At((0, Courses * 0.9, 0), yaw: 45).Cone((0, 0, 0), 1.05, 1.5, Gold, sides: 4);
        pyramid.Extrude((0, 0, 3.4), 2.2, 0xCF9C55, (-1.7, 0), (1.7, 0), (1.35, 3.1), (-1.35, 3.1))
            .Block((0, 3.1, 3.4), (3.3, 0.4, 2.5), blue, 0.08).Drum((0, 2.6, 4.55), 0.28, 0.1, 0xE2485E)
            .Mirrored.Box((0.7, 2.62, 4.52), (0.85, 0.22, 0.08), Gold);
        pyramid.Glow.Panel((0, 1.05, 4.52), 1.5, 2.1, 0x1A1238).Mirrored.Ball((0.28, 1.35, 4.54), (0.17, 0.11, 0.03), Spectral);

        MeshBuilder pair = m.Grounded().Mirrored;
        pair.At((5.6, 0, 1.6), yaw: 45).Cone((0, 0, 0), 0.62, 4.2, stone, top: 0.38, sides: 4)
            .Cone((0, 4.2, 0), 0.38, 0.6, Gold, sides: 4);
        MeshBuilder jackal = pair.At((3.1, 0, 3.9));
        // The jackal is doubled already by pair, and the second Mirrored doubles within each one.
        // The ears, forelegs and eyes after it are thus drawn four times, the body and head before
        // it twice.
        jackal.Block((0, 0, 0), (1.2, 0.6, 1.9), stone, 0.06).Ball((0, 1, -0.2), (0.42, 0.42, 0.7), dark)
            .Rod((0, 1, 0.3), (0, 1.8, 0.4), 0.28, dark).Ring((0, 1.5, 0.37), 0.3, 0.08, Gold).Ball((0, 1.95, 0.42), 0.34, dark)
            .Rod((0, 1.9, 0.6), (0, 1.82, 1.1), 0.18, dark, 0.08).Mirrored.Cone((0.2, 2.15, 0.35), 0.14, 0.65, dark)
            .Rod((0.22, 0.7, 0.2), (0.22, 0.7, 0.9), 0.11, dark).Glow.Ball((0.16, 2.05, 0.7), 0.06, Spectral);
        pair.At((1.5, 0, 5.6)).Cone((0, 0, 0), 0.12, 0.9, dark, top: 0.34).Glow.Cone((0, 0.9, 0), 0.27, 0.75, 0xFF9A2E)
            .Ball((0, 1, 0.1), 0.2, Lamplight);
        Ghost(m.At((-3.6, 5.6, 0), yaw: 15, roll: -14, scale: 1.2));
    }

    private static void School(MeshBuilder m)
    {
        Color brick = 0xB95F55, roof = 0x41397F, trim = 0xEFE0C8;
        Plot(m, ground: 0x46704E, rock: 0x3A3168, path: 0xA99CB4);
        MeshBuilder house = m.Grounded().At((0, 0, -1.6));
        house.Block((0, 0, -0.2), (10.4, 4.4, 3.4), brick, 0.08).Block((0, 2.2, -0.2), (10.55, 0.16, 3.55), trim)
            .Block((0, 0, 0.7), (3, 7.4, 3), brick.Shade(1.08f), 0.08).Block((0, 7.4, 0.7), (3.4, 0.25, 3.4), trim)
            .Block((0, 0, 2.6), (2.6, 0.25, 1.2), 0x9A97C4).Block((0, 0, 2.2), (2, 2.4, 0.14), trim)
            .Drum((0, 2.35, 2.2), 1, 0.13, trim, 20)
            .Drum((0, 6, 2.2), 1.05, 0.16, roof, 24);
        // The turn of 90 lays the length of the gable along the building. At 11 long and 4.2
        // across, it overhangs the walls by 0.3 at the ends and 0.4 at the eaves.
        house.At((0, 4.4, -0.2), yaw: 90).Extrude((0, 0, 0), 11, roof, (-2.1, 0), (2.1, 0), (0, 1.7));
        house.At((0, 7.65, 0.7), yaw: 45).Cone((0, 0, 0), 2.4, 2.6, roof, sides: 4).Ball((0, 2.65, 0), 0.18, Gold);
        // Each layer of the clock lies a little further forward, so that the hands show on the
        // face; both point straight up. The door panel ends at 1.3 + 1.05 = 2.35, where the dot,
        // as wide as the panel, rounds it into an arch.
        house.Glow.Dot((0, 6, 2.3), 0.88, 0xFFF2BE, 24).Panel((0, 6.33, 2.32), 0.1, 0.75, Unlit)
            .Panel((0, 6.22, 2.33), 0.17, 0.5, Unlit)
            .Panel((0, 1.3, 2.29), 1.5, 2.1, 0xC58BFF).Dot((0, 2.35, 2.29), 0.75, 0xC58BFF, 20);

        Windows(house.At((0, 4.15, 2.21)), trim, 1.2, Unlit, Lamplight);
        Windows(house.At((3.35, 1.15, 1.51)), trim, 1.15, Lamplight, Unlit, Unlit);
        Windows(house.At((3.35, 3.3, 1.51)), trim, 1.15, Unlit, Spectral, Lamplight);
        Windows(house.At((-3.35, 1.15, 1.51)), trim, 1.15, Unlit, Lamplight, Spectral);
        Windows(house.At((-3.35, 3.3, 1.51)), trim, 1.15, Lamplight, Unlit, Unlit);

        MeshBuilder swing = m.At((3.7, 0, 3.4), yaw: -15);
        swing.Rod((-1, 2, 0), (1, 2, 0), 0.08, Gold).Corners.Rod((1.1, 0, 0.6), (1, 2, 0), 0.08, 0xE2485E);
        // The origin is moved up to the bar before the pitch, so that seat and ropes swing about
        // the bar as one.
        swing.At((0, 2, 0), pitch: -25).Box((0, -1.45, 0), (0.9, 0.1, 0.4), trim)
            .Mirrored.Rod((0.4, 0, 0), (0.4, -1.45, 0), 0.03, trim);
        BareTree(m.At((-5.2, 0, 2.6)));
        Grave(m.At((-2.9, 0, 4.2), yaw: 12, roll: -7));
        Ghost(m.At((-3.7, 6.8, -1), yaw: 15, roll: -12, scale: 1.3));
    }

    private static void Plot(MeshBuilder m, Color ground, Color rock, Color path)
    {
        // The profile gives radius and height from the bottom up. The rock ends at -0.4, inside
        // the ground slab, which runs from -0.5 to 0, so no gap shows between them.
        m.Lathe((0, -3, 0), rock, [(0, 0), (3, 0.4), (5.9, 1.4), (7.2, 2.6)], 11).Cylinder((0, -0.5, 0), 7.6, 0.5, ground, 32);
        m.At((0, 0, 4.9)).Row(4, (0, 0, 1.15)).Block((0, 0, 0), (1.7, 0.08, 0.95), path, 0.03);
    }

    /// <summary>A row of windows, one for each colour of light.</summary>
    private static void Windows(MeshBuilder m, Color frame, double spacing, params Color[] lights)
    {
        foreach ((int index, Color light) in lights.Index())
        {
            // The row is centred on the builder's origin: three lights 1.15 apart stand at -1.15,
            // 0 and 1.15, two lights 1.4 apart at -0.7 and 0.7. Dividing by 2.0 keeps the half
            // that an even count needs. The light lies before the frame but behind the front of
            // the bars, which therefore cross it.
            m.At(((index - ((lights.Length - 1) / 2.0)) * spacing, 0, 0))
                .Box((0, 0, 0), (0.95, 1.3, 0.08), frame).Box((0, 0, 0.06), (0.07, 1.2, 0.04), frame)
                .Box((0, 0.1, 0.06), (0.85, 0.07, 0.04), frame)
                .Glow.Panel((0, 0, 0.05), 0.77, 1.12, light);
        }
    }

    private static void Ambulance(MeshBuilder m)
    {
        m.Block((0, 0.3, -0.3), (1.5, 1.4, 2.1), 0xF4F6FF, 0.15).Block((0, 0.3, 1.1), (1.44, 0.85, 1), 0xF4F6FF, 0.15)
            .Box((0, 0.8, 0.1), (1.53, 0.2, 2.75), 0xE2485E).Box((0, 1.35, 0.5), (1.53, 0.42, 0.56), Unlit);
        m.Glow.Ball((0, 1.75, 0.3), 0.2, 0x58B8FF).Mirrored.Ball((0.45, 0.6, 1.58), 0.13, Lamplight);
        // Corners works around the origin, so the shift of 0.1 comes first and sets the wheels
        // near the middle of the body. A drum faces +z, and the turn of 90 points its axle
        // sideways. Its height equals its radius, 0.33, so it touches the ground.
        m.At((0, 0, 0.1)).Corners.At((0.7, 0.33, 0.85), yaw: 90).Drum((0, 0, 0), 0.33, 0.22, Unlit);
    }

    /// <summary>
    /// The stone starts 0.1 below the ground, so that no corner lifts off when it leans: a roll of
    /// 8 raises one by about 0.45 * 0.14 = 0.06.
    /// </summary>
    private static void Grave(MeshBuilder m) =>
        m.Block((0, -0.1, 0), (0.9, 0.9, 0.3), 0x9A97C4).Drum((0, 0.8, 0), 0.45, 0.29, 0x9A97C4, 16)
            .Panel((0, 0.65, 0.16), 0.1, 0.6, Unlit).Panel((0, 0.75, 0.165), 0.4, 0.1, Unlit);

    private static void BareTree(MeshBuilder m)
    {
        Color bark = 0x5A4470;
        // Each branch starts inside the wood it grows from, which hides the joint.
        m.Rod((0, 0, 0), (0.2, 2, 0), 0.3, bark, 0.18).Rod((0.2, 1.9, 0), (-0.2, 3.9, 0), 0.18, bark, 0.03)
            .Rod((0.15, 1.5, 0), (1.1, 2.7, 0.2), 0.14, bark, 0.03).Rod((0.1, 2.2, 0), (-0.9, 3, 0.2), 0.11, bark, 0.03)
            .Rod((0, 2.9, 0), (0.6, 3.6, 0), 0.08, bark, 0.02);
    }

    private static void Ghost(MeshBuilder m)
    {
        Color sheet = 0xEDF0FF;
        m.Glow.Lathe((0, 0, 0), sheet, [(0, 0.1), (0.62, 0.1), (0.55, 0.6), (0.52, 1), (0.42, 1.3), (0.22, 1.47), (0, 1.52)], 16)
            .Ball((0, 0.68, 0.52), (0.11, 0.15, 0.05), Unlit)
            .Mirrored.Ball((0.19, 1.02, 0.47), (0.09, 0.13, 0.06), Unlit)
            .Rod((0.45, 0.7, 0.1), (0.9, 1.05, 0.2), 0.17, sheet, 0.09);
        // Seven balls around the lower edge make a scalloped hem. They reach 0.44 + 0.2 = 0.64,
        // just past the sheet's 0.62, and so cover its rim.
        m.Glow.Around(7).Ball((0, 0.1, 0.44), 0.2, sheet);
    }
}
