/*
 * Shows, moves and hides one shared disc, which is instantiated on the first show and again only
 * if the old object has died, so a second show takes the disc over from the first.
 */
namespace Objects;

/// <summary>The scene's one pulsing disc, which shows the reach of a scarer or of a prop.</summary>
public static class SkillArea
{
    public const string TemplatePath = "Prefabs/InGame/SkillArea";

    /// <summary>The radius of the template.</summary>
    public const float defaultRange = 5;

    public const string DAYTONIGHT = "_DAYTONIGHT";
    public const string RANGE = "_RANGE";

    private const float Height = 0.1f;
    private const float PulseSeconds = 1;

    private static SceneObject? skillAreaGo;
    private static Tween? _se;

    public static bool IsShown => skillAreaGo.IsAlive() && skillAreaGo.ActiveSelf;

    public static void CreateSkillArea(Vector3 pos, float range)
    {
        if (!skillAreaGo.IsAlive())
        {
            skillAreaGo = Resources.Require<Template>(TemplatePath).Instantiate();
        }

        skillAreaGo.SetActive(true);
        skillAreaGo.Position = pos with { Y = Height };
        // A range of 10 gives 10 / 5 = 2 across the ground, while the vertical scale stays at 1.
        skillAreaGo.LocalScale = new Vector3(range / defaultRange, 1, range / defaultRange);
        Material material = skillAreaGo.GetInChildren<MeshRenderer>()!.OwnMaterial;
        material.SetFloat(RANGE, 0);
        material.SetFloat(DAYTONIGHT, 0);

        // The earlier pulse is killed first, or two endless tweens would write the same material
        // value.
        _se?.Kill();
        _se = Tween.Value(0, 1, PulseSeconds, value => material.SetFloat(DAYTONIGHT, value))
            .WithEase(Ease.Linear).WithLoops(Tween.Forever, yoyo: true).InRealTime().BindTo(skillAreaGo);
    }

    public static void HideSkillArea()
    {
        if (skillAreaGo.IsAlive())
        {
            _se?.Kill();
            skillAreaGo.SetActive(false);
        }
    }
}
