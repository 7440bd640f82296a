/*
 * Describes one character's looks and turns them into six rig pieces and a shadow. The constructor
 * wraps the private draw methods in meshes, and AddTo builds a rig below a model and hangs those
 * meshes on its bones. Each draw method makes the plain body part first, then calls Wear to add
 * the accessories meant for it. AddTo may be called repeatedly: every model gets its own bones and
 * renderers but shares the meshes.
 */
namespace HauntedPark.Content.Characters;

/// <summary>What somebody looks like. The meshes are made once, and shared by every model of the figure.</summary>
internal sealed class Figure
{
    /// <summary>The camera looks down, so faces look up a little.</summary>
    private const double ChinUp = -11;

    private static readonly Mesh Shadow = new(m => m.Shadow(default, 0.55, 0.55));

    private readonly Accessory[] _accessories;
    private readonly (string Bone, Mesh Mesh)[] _pieces;

    /// <summary>
    /// The meshes are given draw methods, not finished shapes. Sleeves, Shoes and HasFace are set
    /// by the object initialiser after this constructor has ended, so drawing must not start before
    /// then or it would use their defaults.
    /// </summary>
    public Figure(Role.Sex sex, Color skin, Color top, Color trousers, params Accessory[] accessories)
    {
        (Sex, Skin, Top, Trousers, _accessories) = (sex, skin, top, trousers, accessories);
        // Both legs look alike and share one mesh. The arms need two, because only the right one
        // carries the Hand accessories, drawn after moving the origin from shoulder to hand.
        var leg = new Mesh(DrawLeg);
        _pieces =
        [
            (Rig.Spine, new Mesh(DrawTrunk)),
            (Rig.Head, new Mesh(DrawHead)),
            (Rig.RightArm, new Mesh(m => Wear(BodyPart.Hand, DrawArm(m).At((0, -Rig.ArmLength, 0))))),
            (Rig.LeftArm, new Mesh(m => DrawArm(m))),
            (Rig.RightLeg, leg),
            (Rig.LeftLeg, leg),
        ];
    }

    public Role.Sex Sex { get; }

    public Color Skin { get; }

    public Color Top { get; }

    public Color Trousers { get; }

    /// <summary>The colour of the arms where it is not that of the top.</summary>
    public Color? Sleeves { get; init; }

    public Color Shoes { get; init; } = Palette.White;

    /// <summary>A costume brings a face of its own.</summary>
    public bool HasFace { get; init; } = true;

    /// <summary>Builds the figure below a model's root, without an animator.</summary>
    public SceneObject AddTo(SceneObject model, Material? material = null)
    {
        // The bones must exist before Rig.Bone can look them up.
        Rig.Build(model);
        foreach ((string bone, Mesh mesh) in _pieces)
        {
            Rig.Bone(model, bone).Add(new MeshRenderer(mesh, material));
        }

        // The shadow hangs from the model itself and not from a bone, so a pose that lifts or
        // tilts the rig leaves it on the ground.
        model.AddMesh("Shadow", Shadow);
        return model;
    }

    private void DrawHead(MeshBuilder m)
    {
        // The ball's centre is 0.05 less than its radius above the bone, so it dips 0.05 below and
        // leaves no gap at the neck. Face and headwear use this same builder and so share the tilt
        // and the 1.08 widening.
        MeshBuilder head = m.At((0, Rig.HeadRadius - 0.05, 0), pitch: ChinUp).Scaled((1.08, 1, 1));
        head.Ball(default, Rig.HeadRadius, Skin, sides: 10);
        if (HasFace)
        {
            head.Mirrored.OnFace(21, -2).Scaled((1, 1.35, 1)).Dot(default, 0.052, Palette.Ink, 8)
                .Dot((0.012, 0.02, 0.004), 0.018, Palette.White, 4);
            // The cheeks are mixed 60% of the way from the skin to the blush colour, so they vary
            // with the skin.
            head.Mirrored.OnFace(39, -17).Dot(default, 0.055, Color.Lerp(Skin, Palette.Blush, 0.6f), 6);
            head.OnFace(0, -21).Shape(default, 0x8E2F3C, (-0.07, 0.02), (-0.04, -0.03), (0.04, -0.03), (0.07, 0.02));
        }

        Wear(BodyPart.Head, head);
    }

    private void DrawTrunk(MeshBuilder m)
    {
        MeshBuilder trunk = m.Grounded(Rig.HipHeight);
        // The profile starts and ends at radius 0, which closes the trunk at both ends.
        trunk.Scaled((1, 1, 0.8)).Lathe(default, Top, [(0, -0.04), (0.3, -0.04), (0.3, 0.42), (0.2, 0.6), (0, 0.64)], sides: 8);
        Wear(BodyPart.Trunk, trunk);
    }

    private MeshBuilder DrawArm(MeshBuilder m)
    {
        m.Lathe(default, Sleeves ?? Top, [(0.085, -0.37), (0.1, 0), (0, 0.08)], sides: 6);
        m.Ball((0, -Rig.ArmLength, 0), 0.1, Skin, sides: 5);
        Wear(BodyPart.Arms, m);
        return m;
    }

    private void DrawLeg(MeshBuilder m)
    {
        MeshBuilder leg = m.Grounded(Rig.HipHeight);
        leg.Lathe(default, Trousers, [(0.1, -0.44), (0.13, 0.04)], sides: 6);
        // The sole lies a full hip height below the hip, at floor level, and the 0.05 in z pushes
        // the toe forwards.
        leg.Lathe((0, -Rig.HipHeight, 0.05), Shoes, [(0, 0), (0.15, 0), (0.13, 0.11), (0, 0.15)], sides: 6);
        Wear(BodyPart.Legs, leg);
    }

    /// <summary>
    /// Draws in the order the accessories were given; a part without accessories adds nothing.
    /// </summary>
    private void Wear(BodyPart part, MeshBuilder m)
    {
        foreach (Accessory accessory in _accessories.Where(accessory => accessory.Part == part))
        {
            accessory.Draw(m);
        }
    }
}
