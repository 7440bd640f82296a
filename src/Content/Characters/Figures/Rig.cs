/*
 * Names the bones by their paths from a model's root and sets them in place. Build walks the
 * Joints table, and Bone finds each path or makes what is missing of it, so the order of the table
 * does not matter and a second Build reuses the bones. The lengths are also used by drawing code,
 * such as Pens.
 */
namespace HauntedPark.Content.Characters;

/// <summary>The one skeleton: two units tall, with a big head and stiff little limbs. Paths lead from a model's root.</summary>
internal static class Rig
{
    public const string Root = "Bip001";
    public const string Pelvis = Root + "/Bip001 Pelvis";
    public const string Spine = Pelvis + "/Bip001 Spine";
    public const string Neck = Spine + "/Bip001 Spine1/Bip001 Neck";
    public const string Head = Neck + "/Bip001 Head";
    public const string RightArm = Neck + "/Bip001 R Clavicle/Bip001 R UpperArm";
    public const string LeftArm = Neck + "/Bip001 L Clavicle/Bip001 L UpperArm";
    public const string RightHand = RightArm + "/Bip001 R Forearm/Bip001 R Hand";
    public const string LeftHand = LeftArm + "/Bip001 L Forearm/Bip001 L Hand";
    public const string RightLeg = Pelvis + "/Bip001 R Thigh";
    public const string LeftLeg = Pelvis + "/Bip001 L Thigh";

    public const double HipHeight = 0.54;
    public const double TrunkHeight = 0.62;
    public const double ArmLength = 0.44;
    public const double HeadRadius = 0.42;

    /// <summary>
    /// Each offset is from the bone's direct parent, and bones that are only passed through, such
    /// as the forearms, get none. A hand therefore hangs at 0.54 + 0.62 - 0.12 - 0.44 = 0.6 above
    /// the root.
    /// </summary>
    private static readonly (string Path, Xyz Offset)[] Joints =
    [
        (Pelvis, (0, HipHeight, 0)),
        (Neck, (0, TrunkHeight, 0)),
        (Head, default),
        (RightArm, (0.3, -0.12, 0)),
        (LeftArm, (-0.3, -0.12, 0)),
        (RightHand, (0, -ArmLength, 0)),
        (LeftHand, (0, -ArmLength, 0)),
        (RightLeg, (0.135, 0, 0)),
        (LeftLeg, (-0.135, 0, 0)),
    ];

    public static void Build(SceneObject model)
    {
        foreach ((string path, Xyz offset) in Joints)
        {
            Bone(model, path).LocalPosition = offset;
        }
    }

    /// <summary>The bone at a path, made with its ancestors where they are missing.</summary>
    public static SceneObject Bone(SceneObject model, string path) =>
        path.Split('/').Aggregate(model, (parent, name) => parent.Find(name) ?? new SceneObject(name, parent));
}
