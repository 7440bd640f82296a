/*
 * Builds the shop's three landmarks in two ways: Build sets them out in the park for a
 * ShopBuildingManager to hold, and Model makes a single one, as bought, for a picture. Both use
 * the same mesh methods, so a change of shape shows in both. The billboard and observatory start
 * switched off, but the pedestal and its statue are visible from the start, and only the material
 * tells a bought statue from an unbought one.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props;

/// <summary>The three landmarks that the shop sells.</summary>
public static class ShopBuildings
{
    /// <summary>Turns a front to the street, and a little towards the camera.</summary>
    private const float ToTheStreet = 200;
    /// <summary>
    /// Sets both the top of the pedestal's mesh and the foot of the statue, so the two stay
    /// together. It must be more than 1, because the capping slab starts there and takes only the
    /// rest, 0.2, as its thickness.
    /// </summary>
    private const double PedestalHeight = 1.2;

    /// <summary>
    /// The rule reads _Float0: above zero gives gold, and anything else gives stone. One static
    /// material serves the park's statue and the pictures.
    /// </summary>
    private static readonly Material Gilding = new("Statue")
    {
        Rule = material => material.GetFloat("_Float0") > 0 ? new Shading(Gold, 0x3A2400) : new Shading(Stone),
    };

    /// <summary>Puts them on their plots, as yet unbought, under a new object that carries their manager.</summary>
    public static SceneObject Build(SceneObject? parent, Vector3 billboard, Vector3 observatory, Vector3 statue)
    {
        var site = new SceneObject("ShopBuildings", parent);
        // The pedestal is placed first because the sparkle and the statue are its children, and so
        // share its position and its turn to the street.
        SceneObject pedestal = Place(site, "Pedestal", Pedestal, statue);
        var sparkle = new SceneObject("Sparkle", pedestal);
        sparkle.AddMesh("Light", new Mesh(m => m.LightPool(default, 3.6, Flame, 0.5)));
        sparkle.Add(new ParticleEmitter(Plumes.Sparkles(Flame) with { Count = 12, Area = (1.3, 1.6, 1.3), Velocity = (0, 2, 0), Size = (0.3f, 0.6f) }));

        // Filling in these properties also builds the scene, since Place and AddMesh add each
        // object as they return it.
        var manager = new ShopBuildingManager
        {
            Billboard = Place(site, "Billboard", Billboard, billboard),
            Observatory = Place(site, "Observatory", Observatory, observatory),
            StatusEffect = sparkle,
            StatueMat = pedestal.AddMesh("Statue", new Mesh(Statue), Gilding, (0, PedestalHeight, 0)),
        };
        // Only the extras are hidden, and the pedestal is left on. The manager joins the site
        // after its properties are set and these objects are off.
        manager.Billboard.SetActive(false);
        manager.Observatory.SetActive(false);
        sparkle.SetActive(false);
        site.Add(manager);
        return site;
    }

    /// <summary>One of them as it looks once it is bought, for the shop's pictures.</summary>
    public static Template Model(ShopBuildingType type) => new(() =>
    {
        var model = new SceneObject($"{type}");
        if (type == ShopBuildingType.GoldenStatue)
        {
            model.AddMesh("Pedestal", new Mesh(Pedestal));
            // The gold is set through this renderer's OwnMaterial and not on Gilding itself, which
            // the statue in the park also uses.
            model.AddMesh("Statue", new Mesh(Statue), Gilding, (0, PedestalHeight, 0)).Require<MeshRenderer>()
                .OwnMaterial.SetFloat("_Float0", 1);
        }
        else
        {
            // Any type other than the statue and the billboard gets the observatory, so a new type
            // needs a branch of its own.
            model.AddMesh("Building", new Mesh(type == ShopBuildingType.Billboard ? Billboard : Observatory));
        }

        return model;
    });

    private static SceneObject Place(SceneObject site, string name, Action<MeshBuilder> draw, Vector3 at)
    {
        // The grounding and the turn belong to the park alone; Model passes the same draw methods
        // straight to Mesh, so its pictures have neither.
        SceneObject building = site.AddMesh(name, new Mesh(m => draw(m.Grounded())), at: at);
        building.LocalRotation = Rotations.Euler(0, ToTheStreet, 0);
        return building;
    }

    private static void Billboard(MeshBuilder m)
    {
        // The board is centred at 4.1 and 3.4 high, so its lower edge is at 2.4 and the posts, 2.5
        // high, run 0.1 into it.
        m.Shadow(default, 3.6, 1.4).LightPool((0, 0, 1.4), 3.8, Violet).Box((0, 4.1, 0), (6.4, 3.4, 0.3), Plum, round: 0.12)
            .Block((0, 2.2, 0.35), (6.4, 0.1, 0.7), Slate)
            .Mirrored.Block((2.1, 0, 0), (0.3, 2.5, 0.3), Slate).Block((2.1, 0, 0), (0.8, 0.3, 0.8), Stone).Rod((2.1, 0.4, 0), (0, 2.4, 0), 0.07, Slate);

        // The pen is centred on the board, 0.01 before its face at 0.15. Depths of 0.01, 0.02 and
        // 0.03 then stack the moon, castle and windows in order.
        MeshBuilder poster = m.Glow.At((0, 4.1, 0.16)).Panel(default, 5.8, 2.8, 0x5B3BC4).Dot((-1.5, 0.25, 0.01), 1, Flame, sides: 20);
        poster.Shape((-1.5, -1.4, 0.02), Ink, Polygons.Symmetric((0, 0), (1.1, 0), (1.1, 1.1), (0.85, 1.7), (0.6, 1.1), (0.4, 1.1), (0.4, 1.5), (0, 2.3)))
            .Row(3, (0.8, 0, 0)).Panel((-1.5, -0.7, 0.03), 0.2, 0.36, Ember);
        poster.Row(5, (0.5, 0, 0)).Shape((1.3, -1.05, 0.02), Gold, Polygons.Star(5, 0.23, 0.1));
        // One row inside the other gives 9 x 2 = 18 bulbs, at heights of 1.55 above and below the
        // centre, between the poster's edge at 1.4 and the board's at 1.7.
        poster.Row(9, (0.72, 0, 0)).Row(2, (0, 3.1, 0)).Ball((0, 0, 0.04), 0.11, Flame, sides: 5);
        m.At((1.3, 3.5, 0.3)).Scaled((3.4, 3.4, 1.4)).Ghost().Glow.Arms(Spirit);
        m.At((-2.4, 5.75, 0), scale: 1.6).Bat();
    }

    private static void Observatory(MeshBuilder m)
    {
        // Each part overlaps or meets the one below: the wall ends at 3.4 inside a cornice that
        // starts at 3.3, and the dome stands on the cornice's top at 3.3 + 0.45 = 3.75.
        m.Shadow(default, 3.8, 3.8).LightPool((0, 0, 3), 3, Flame)
            .Lathe(default, Stone, [(2.9, 0), (2.9, 0.4), (2.5, 0.45), (2.35, 3.4)]).Lathe((0, 3.3, 0), Plum, [(2.35, 0), (2.75, 0.2), (2.75, 0.45), (0, 0.45)])
            .Dome((0, 3.75, 0), (2.35, 2.2, 2.35), Teal).Rod((0, 5.9, 0), (0, 6.8, 0), 0.05, Gold)
            .Block((0, 0, 2.35), (1.5, 2.3, 0.6), Plum, round: 0.15).Block((0, 0, 2.9), (1.9, 0.25, 0.8), Stone)
            .Glow.Panel((0, 1.1, 2.66), 1, 1.7, Flame).Extrude((0, 7, 0), 0.08, Gold, Polygons.Star(5, 0.42, 0.18));
        // The turn of 45 degrees puts the four windows on the diagonals, clear of the door. The
        // wall narrows to about 2.41 at height 2.2, so 2.42 sets them just outside it.
        m.Glow.Turned(yaw: 45).Around(4).Dot((0, 2.2, 2.42), 0.36, Flame);
        // The pitch tips the pen, so y runs along the telescope. The tube goes from 1.2 to 3.8,
        // the gold rim ends at 3.95, and the lens at 3.96 lies just beyond it.
        m.At((0, 4.3, 0), yaw: -40, pitch: 52).Cone((0, 1.2, 0), 0.45, 2.6, Brass, top: 0.62).Cylinder((0, 3.6, 0), 0.72, 0.35, Gold)
            .Cylinder((0, 1.6, 0), 0.8, 0.45, Plum).Glow.Disc((0, 3.96, 0), 0.58, Aqua);
    }

    /// <summary>
    /// The shaft has eight sides, so its flats are 0.95 x cos 22.5° = 0.88 from the axis, and the
    /// plaque at 0.89 clears them.
    /// </summary>
    private static void Pedestal(MeshBuilder m) => m
        .Shadow(default, 1.9, 1.9).Cylinder(default, 1.3, 0.3, Slate, sides: 8).Cylinder((0, 0.3, 0), 0.95, 0.7, Stone, sides: 8)
        .Cylinder((0, 1, 0), 1.1, PedestalHeight - 1, Slate, sides: 8).Panel((0, 0.65, 0.89), 0.55, 0.3, Brass);

    /// <summary>The park's founding ghost, in white so that its material decides between stone and gold.</summary>
    private static void Statue(MeshBuilder m)
    {
        m.Lathe(default, White, [(0.95, 0), (0.72, 0.7), (0.7, 1.6), (0.55, 2.05), (0.28, 2.28), (0, 2.33)], sides: 14)
            .Around(8).Ball((0, 0.14, 0.8), 0.22, White, sides: 6);
        // The arm thins from 0.22 to 0.17, and the ball centred on its end rounds it off as a
        // hand.
        m.Mirrored.Rod((0.55, 1.2, 0), (1.1, 1.75, 0.25), 0.22, White, 0.17).Ball((1.1, 1.75, 0.25), 0.21, White)
            .Ball((0.25, 1.65, 0.6), (0.13, 0.18, 0.1), Slate);
        // The hat's pen is at 2.22, below the crown of the head at 2.33, so the brim sinks onto
        // the head and no gap shows when it tilts.
        m.Ball((0, 1.22, 0.66), (0.18, 0.16, 0.08), Slate).At((0, 2.22, 0), roll: 12).Cylinder(default, 0.58, 0.08, Chrome).Cone(default, 0.34, 0.7, Chrome, top: 0.4);
    }
}
