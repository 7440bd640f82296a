namespace GameFramework.Building;

public sealed partial class PieceBehaviour
{
    /// <summary>The shadows and pools of light that the green preview leaves out.</summary>
    private readonly List<SceneObject> _hiddenForPreview = [];

    private bool _isShowNextEffect;

    /// <summary>The model that is shown or, for an unbuilt prop, the one that building would bring.</summary>
    private SceneObject? PreviewModel => GetModel(Math.Max(Level, 1));

    /// <summary>Marks the prop as the chosen one: it blinks when it is built, and is a green ghost of itself when it is not.</summary>
    public void ShowNextLvEffect()
    {
        if (_isShowNextEffect || PreviewModel is not { } model)
        {
            return;
        }

        _isShowNextEffect = true;
        if (PointType == EventPointType.Range)
        {
            SkillArea.CreateSkillArea((IsHaveWorkPoint ? Points[0].pointTrans : model).Position, Points[0].range);
        }

        model.SetActive(true);
        var effects = SceneSingleton_Effect.GetInstance();
        foreach (MeshRenderer renderer in GatherRenderers())
        {
            if (!IsBuilt && IsShadowOrLight(renderer.SharedMaterial))
            {
                _hiddenForPreview.Add(renderer.Object);
                renderer.Object.SetActive(false);
            }
            else if (!IsBuilt)
            {
                effects.Green(renderer);
            }
            else if (effects.isLvUpMaterial(renderer.SharedMaterial))
            {
                // A copy, or every prop of the park would blink.
                effects.Blink(renderer.OwnMaterial);
            }
        }
    }

    public void HideNextLvEffect()
    {
        if (!_isShowNextEffect && !_isWaitGameOver)
        {
            return;
        }

        _isShowNextEffect = false;
        if (PointType == EventPointType.Range)
        {
            SkillArea.HideSkillArea();
        }

        _hiddenForPreview.ForEach(part => part.SetActive(true));
        _hiddenForPreview.Clear();
        var effects = SceneSingleton_Effect.GetInstance();
        foreach (MeshRenderer renderer in GatherRenderers())
        {
            effects.StopBlink(renderer);
            effects.RestoreMaterial(renderer);
            if (IsBuilt && _isWaitGameOver)
            {
                effects.Gray(renderer);
            }
        }

        PreviewModel?.SetActive(IsBuilt);
    }

    /// <summary>Gives the models their own materials back, also those of levels that were passed during the wait.</summary>
    public void RestoreGrayEffect()
    {
        bool isGhostShown = _isShowNextEffect && !IsBuilt;
        foreach (SceneObject model in Appearances.Where(model => !isGhostShown || model != PreviewModel))
        {
            model.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(SceneSingleton_Effect.GetInstance().RestoreMaterial);
        }
    }

    private static bool IsShadowOrLight(Material material) =>
        material.Name.StartsWith("shadow", StringComparison.OrdinalIgnoreCase)
        || material.Name.StartsWith("light", StringComparison.OrdinalIgnoreCase);

    private List<MeshRenderer> GatherRenderers() =>
    [
        .. (PreviewModel?.Children ?? [])
            .Where(part => !part.Name.StartsWith("effect_particle", StringComparison.OrdinalIgnoreCase))
            .SelectMany(part => part.GetAllInChildren<MeshRenderer>()),
    ];
}
