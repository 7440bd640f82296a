/*
 * Builds scene objects that are ready to move: a figure on its rig, or two bearers with a
 * stretcher, each with an Animator added last. Single characters get the Body material, which adds
 * the highlight colour to their tint. The stretcher team has one animator at its root for both
 * rigs and uses no such material, so it doesn't take part in the highlight.
 */
namespace HauntedPark.Content.Characters;

/// <summary>Turns figures into animated models.</summary>
internal static class CharacterModels
{
    private const float BearerDistance = 1.6f;
    /// <summary>
    /// Scales the switch read from the material: 0 leaves no highlight, 1 gives the range colour at
    /// 0.9.
    /// </summary>
    private const float HighlightStrength = 0.9f;

    /// <summary>Glows while a scarer's disc reaches the character.</summary>
    private static readonly Material Body = new("Character")
    {
        Rule = material => new Shading(
            material.Tint,
            material.GetColor(Customer.Rangecolor).Shade(HighlightStrength * material.GetFloat(Customer.Rangeswitch))),
    };

    public static SceneObject Animated(string name, Figure figure, SceneObject? parent)
    {
        SceneObject model = figure.AddTo(new SceneObject(name, parent), Body);
        model.Add(new Animator(CharacterClips.All));
        return model;
    }

    public static SceneObject StretcherTeam(SceneObject? parent)
    {
        var team = new SceneObject("Team", parent);
        team.AddMesh("Stretcher", VisitorFigures.Stretcher);
        // The bearers are named by CharacterClips constants because a clip addresses a rig by its
        // path below the animator, as Stance.Key does with its prefix. Another name would leave
        // the tracks without a target.
        VisitorFigures.FrontBearer.AddTo(new SceneObject(CharacterClips.FrontBearer,
            team)
        { LocalPosition = BearerDistance * Vector3.UnitZ });
        VisitorFigures.RearBearer.AddTo(new SceneObject(CharacterClips.RearBearer,
            team)
        { LocalPosition = -BearerDistance * Vector3.UnitZ });
        team.Add(new Animator(CharacterClips.StretcherTeam));
        return team;
    }
}
